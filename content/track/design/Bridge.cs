namespace Hoverfair.Content.Track;

/// <summary>A narrow way of slats. Let the road before it narrow down to it, or bots will ride off beside it.</summary>
internal sealed record Bridge : Road
{
    protected override DeckKind Kind => DeckKind.Bridge;
}
