namespace Hoverfair.Content.Track;

/// <summary>What a deck is made of.</summary>
public enum DeckKind
{
    Road,
    Ramp,
    Bridge,

    /// <summary>Thin air: only the line that a jump follows.</summary>
    Gap,
}
