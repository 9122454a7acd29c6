namespace Hoverfair.Content.Track;

/// <summary>Thin air between two lips.</summary>
internal sealed record Gap : Road
{
    protected override DeckKind Kind => DeckKind.Gap;
}
