namespace Hoverfair.Content.Track;

/// <summary>Two routes side by side. The road parts down its middle and closes again, so bots keep to whichever half they are on.</summary>
/// <remarks>Each route's pieces add up to the split's length and rise, and end as far apart as they began.</remarks>
internal sealed record Split : Piece
{
    private const float ForkLength = 120;

    /// <summary>The air between the two routes.</summary>
    public float Apart { get; init; } = 24;

    public required Piece[] Left { get; init; }
    public required Piece[] Right { get; init; }

    public override void Lay(Surveyor surveyor)
    {
        CrossSection whole = surveyor.Head;
        surveyor.MarkFork();
        LayRoute(surveyor, whole, Left, side: -1);
        LayRoute(surveyor, whole, Right, side: 1);
        surveyor.Head = whole.Moved(ahead: Length + 2 * ForkLength, up: Rise);
    }

    private void LayRoute(Surveyor surveyor, CrossSection whole, Piece[] route, int side)
    {
        float width = whole.Width / 2;
        Track.Rails outer = side < 0 ? Track.Rails.Left : Track.Rails.Right;
        var fork = new Road
        {
            Length = ForkLength,
            Width = width,
            Rails = Rails ?? outer,
        };

        surveyor.Head = new CrossSection(whole.Aside(side * width / 2), width);
        (fork with { Shift = side * Apart / 2 }).Lay(surveyor);
        foreach (Piece piece in route)
            piece.Lay(surveyor);
        (fork with { Shift = -side * Apart / 2 }).Lay(surveyor);
    }
}
