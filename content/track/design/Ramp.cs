namespace Hoverfair.Content.Track;

/// <summary>A kicker that grows steeper all the way to its lip.</summary>
internal sealed record Ramp : Piece
{
    public override void Lay(Surveyor surveyor) =>
        surveyor.Lay(this, DeckKind.Ramp, (start, share) => start.Moved(up: Rise * share * share));
}
