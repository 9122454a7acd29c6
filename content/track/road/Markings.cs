namespace Hoverfair.Content.Track;

/// <summary>The surfaces that take the place of a level's paving where the road has something to say.</summary>
internal static class Markings
{
    /// <summary>Red and white before and after a gap.</summary>
    public static void Lip(RoadRow row)
    {
        foreach ((int lane, float left, float right) in RoadRow.Lanes(StripesAcross(row.Width)))
            row.Glowing(0.6f).Rectangle(Signals.Danger[lane % 2], left, right);
    }

    /// <summary>An odd number, so that a lip has the same colour at both edges.</summary>
    public static int StripesAcross(float width) => (int)(width / 10) * 2 + 1;

    /// <summary>Arrowheads that point up a ramp.</summary>
    public static void Ramp(RoadRow row, Paving paving)
    {
        (Color head, Color wings) = row.IsOdd ? paving.Arrows : (paving.Arrows.Odd, paving.Arrows.Even);
        row = row.Glowing(paving.SurfaceGlow);
        row.Tile(head, 0, new(-1, 0), new(0, 1), new(1, 0));
        row.Tile(wings, 0, new(-1, 0), new(-1, 1), new(0, 1));
        row.Tile(wings, 0, new(1, 0), new(1, 1), new(0, 1));
    }

    /// <summary>Slats with the depths showing between them.</summary>
    public static void Bridge(RoadRow row, Paving paving)
    {
        row = row.Glowing(paving.SurfaceGlow);
        row.Rectangle(paving.Slats.Even, -1, 1, 0.04f, 0.46f, fade: 0.1f);
        row.Rectangle(paving.Slats.Odd, -1, 1, 0.54f, 0.96f, fade: 0.1f);
    }

    /// <summary>The chequered band of the start and the finish.</summary>
    public static void Chequers(RoadRow row)
    {
        foreach ((int lane, float left, float right) in RoadRow.Lanes(10))
        {
            row.Glowing(0.4f).Rectangle(lane % 2 == 0 ? Signals.Ink : Signals.White, left, right, far: 0.5f);
            row.Glowing(0.4f).Rectangle(lane % 2 == 0 ? Signals.White : Signals.Ink, left, right, near: 0.5f);
        }
    }
}
