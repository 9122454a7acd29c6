using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The body of the road: its kerbs, its sides, its underside and the faces where it breaks off.</summary>
internal static class Slab
{
    public const float KerbWidth = 2.2f;
    public const float Thickness = 6;

    private const float LipHeight = 1.2f;
    private const int KerbFaces = 3;

    /// <summary>Around one edge, from the surface to the underside: how far outside the edge, and how high.</summary>
    private static readonly Vector2[] Profile =
    [
        new(-KerbWidth, 0),
        new(-1.6f, 0.7f),
        new(0.2f, 0.7f),
        new(1, -0.8f),
        new(0.6f, -4),
        new(-2.5f, -Thickness),
    ];

    public static void DrawRow(Pen pen, CrossSection from, CrossSection to, Color kerb, Paving paving)
    {
        for (int face = 0; face < Profile.Length - 1; face++)
        {
            Pen paint =
                face < KerbFaces ? pen.Painted(kerb).Glowing(paving.EdgeGlow)
                : face == KerbFaces ? pen.Painted(paving.Fascia).Glowing(paving.EdgeGlow / 2)
                : pen.Painted(paving.Palette.Dark);
            DrawFace(paint, from, to, face, side: -1);
            DrawFace(paint, from, to, face, side: 1);
        }
        Vector2 keel = Profile[^1];
        pen.Painted(paving.Palette.Dark)
            .Face(Locate(from, keel, -1), Locate(from, keel, 1), Locate(to, keel, 1), Locate(to, keel, -1));
    }

    /// <summary>Closes the slab at a gap. Below the stripes of its lip it is dark, so that from the road the gap reads as a hole.</summary>
    public static void DrawEnd(Pen pen, CrossSection end)
    {
        float half = end.Width / 2 - KerbWidth;
        pen = pen.OnTrack(end.Center).Glowing(0.6f);
        foreach ((int lane, float left, float right) in RoadRow.Lanes(Markings.StripesAcross(2 * half)))
            DrawPanel(Signals.Danger[lane % 2], left * half, right * half, -LipHeight, 0);
        DrawPanel(Signals.Ink, -half, half, -Thickness, -LipHeight);
        foreach (int side in (int[])[-1, 1])
            pen.Painted(Signals.Ink)
                .Sheet([.. Profile.Select(point => new Vector3(side * (end.Width / 2 + point.X), point.Y, 0))]);

        void DrawPanel(Color color, float left, float right, float bottom, float top) =>
            pen.Painted(color)
                .Sheet(new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0));
    }

    private static void DrawFace(Pen pen, CrossSection from, CrossSection to, int face, int side)
    {
        Vector2 edge = (Profile[face + 1] - Profile[face]).Unit();
        var normal = new Vector3(0, edge.X, side * edge.Y);
        pen.Join(Corner(from, face), Corner(from, face + 1), Corner(to, face + 1), Corner(to, face));

        int Corner(CrossSection section, int point) => pen.Corner(Locate(section, Profile[point], side), normal);
    }

    private static Vector3 Locate(CrossSection section, Vector2 point, int side) =>
        section.Moved(up: point.Y).Aside(side * (section.Width / 2 + point.X));
}
