namespace Hoverfair.Content.Track;

/// <summary>What one piece of a level has laid: a row of cross-sections in rising X, joined by straight lines.</summary>
public sealed record Deck(DeckKind Kind, Rails Rails, CrossSection[] Sections)
{
    public CrossSection First => Sections[0];
    public CrossSection Last => Sections[^1];
    public float From => First.X;
    public float To => Last.X;
    public bool IsSolid => Kind != DeckKind.Gap;

    internal Fixture[] Fixtures { get; init; } = [];

    public bool Spans(float x) => x >= From && x <= To;

    /// <summary>The cross-section at an X; beyond the deck, that of its nearer end.</summary>
    public CrossSection At(float x)
    {
        float place = Scalar.Share(From, To, x) * (Sections.Length - 1);
        int row = Math.Min((int)place, Sections.Length - 2);
        return CrossSection.Blend(Sections[row], Sections[row + 1], place - row);
    }
}
