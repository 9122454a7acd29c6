using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Shapes of very few triangles, for things that come by the hundred.</summary>
internal static class ThriftyShapes
{
    public static void Rod(this Pen pen, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        pen.Tube([from, to], radius, sides);

    /// <summary>An open-ended post that stands on the pen.</summary>
    public static void Post(
        this Pen pen,
        float radius,
        float height,
        int sides = 5,
        float? topRadius = null,
        Color[]? stripes = null
    ) => pen.Lathe([new(radius, 0), new(topRadius ?? radius, height)], sides, stripes);

    /// <summary>A cone without a base.</summary>
    public static void Spike(this Pen pen, float radius, float height, int sides = 6, Color[]? stripes = null) =>
        pen.Post(radius, height, sides, topRadius: 0, stripes);

    /// <summary>A post with a lid.</summary>
    public static void Drum(this Pen pen, float radius, float height, int sides = 10, Color[]? stripes = null) =>
        pen.Lathe([new(radius, 0), new(radius, height), new(0, height)], sides, stripes);

    /// <summary>A tapering post in level bands of colour.</summary>
    public static void Banded(
        this Pen pen,
        float radius,
        float topRadius,
        float height,
        int bands,
        int sides,
        params Color[] colors
    )
    {
        for (int i = 0; i < bands; i++)
            pen.At(0, height * i / bands, 0)
                .Painted(colors[i % colors.Length])
                .Shaded(0.06f)
                .Post(RadiusAt(i), height / bands, sides, RadiusAt(i + 1));

        float RadiusAt(int band) => float.Lerp(radius, topRadius, band / (float)bands);
    }

    /// <summary>A box that stands on the pen.</summary>
    public static void Block(this Pen pen, float width, float height, float depth, float bevel = 0) =>
        pen.At(0, height / 2, 0).Box(width, height, depth, bevel);

    /// <summary>A ball of eight triangles.</summary>
    public static void Bead(this Pen pen, float radius)
    {
        ReadOnlySpan<Vector3> tips =
        [
            Direction.Up,
            Direction.Down,
            Direction.Right,
            Direction.Forward,
            Direction.Left,
            Direction.Back,
        ];
        Span<int> corners = stackalloc int[tips.Length];
        for (int i = 0; i < tips.Length; i++)
            corners[i] = pen.Corner(tips[i] * radius, tips[i]);
        for (int side = 0; side < 4; side++)
        {
            pen.Join(corners[0], corners[2 + side], corners[2 + (side + 1) % 4]);
            pen.Join(corners[1], corners[2 + side], corners[2 + (side + 1) % 4]);
        }
    }

    /// <summary>A flat shape that faces +Z. All of its outline must be in sight of its middle.</summary>
    public static void Plate(this Pen pen, params ReadOnlySpan<Vector2> outline) => pen.Boss(0, outline);

    /// <summary>A plate whose middle stands out, so that it catches the light in facets.</summary>
    public static void Boss(this Pen pen, float depth, params ReadOnlySpan<Vector2> outline)
    {
        Vector2 sum = default;
        foreach (Vector2 point in outline)
            sum += point;
        int middle = pen.Corner(new Vector3(sum / outline.Length, depth), Direction.Forward);
        foreach (Vector2 point in outline)
            pen.Corner(
                new Vector3(point, 0),
                Direction.Forward + new Vector3((point - sum / outline.Length).Unit() * MathF.Sign(depth), 0)
            );
        for (int i = 0; i < outline.Length; i++)
            pen.Join(middle, middle + 1 + i, middle + 1 + (i + 1) % outline.Length);
    }

    public static void Disc(this Pen pen, float radius, int sides = 10) => pen.Plate(Outlines.Circle(radius, sides));

    /// <summary>A rectangle about the pen that faces +Z.</summary>
    public static void Pane(this Pen pen, float width, float height)
    {
        (float x, float y) = (width / 2, height / 2);
        pen.Face(new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0));
    }

    /// <summary>A door or window with a round top, which stands on the pen and faces +Z.</summary>
    public static void Opening(this Pen pen, float width, float height) =>
        pen.Plate([
            new(-width / 2, 0),
            new(width / 2, 0),
            .. Outlines.Arc(width / 2, 0, 180, 4).Select(point => point + new Vector2(0, height - width / 2)),
        ]);

    /// <summary>A plump star that is seen from both sides.</summary>
    public static void Star(this Pen pen, float radius, int points = 5)
    {
        Vector2[] outline = Outlines.Star(radius, radius * 0.5f, points);
        pen.Boss(radius * 0.3f, outline);
        pen.Scaled(1, 1, -1).Boss(radius * 0.3f, outline);
    }

    /// <summary>An upright ring about the pen's Z axis.</summary>
    public static void Hoop(
        this Pen pen,
        float radius,
        float thickness,
        int steps = 16,
        int sides = 4,
        Color[]? stripes = null
    ) =>
        pen.Forwards()
            .Shaded(0)
            .Lathe(
                [.. Outlines.Arc(thickness / 2, -180, 180, sides).Select(point => point + new Vector2(radius, 0))],
                steps,
                stripes
            );

    /// <summary>A skin over rings of as many corners each, which the caller adds by ring and by degrees round it.</summary>
    public static void Loft(this Pen pen, int rings, int sides, Func<int, float, int> addCorner)
    {
        int[] corners =
        [
            .. Enumerable.Range(0, rings * sides).Select(i => addCorner(i / sides, i % sides * 360f / sides)),
        ];
        for (int i = sides; i < corners.Length; i++)
        {
            int next = i - i % sides + (i + 1) % sides;
            pen.Join(corners[i - sides], corners[next - sides], corners[next], corners[i]);
        }
    }

    /// <summary>A pipe through the points of an outline in the XY plane.</summary>
    public static void Wire(this Pen pen, IEnumerable<Vector2> points, float radius, int sides = 4) =>
        pen.Tube([.. points.Select(point => new Vector3(point, 0))], radius, sides);

    /// <summary>A pipe whose lengths take the colours in turn.</summary>
    public static void StripedTube(this Pen pen, Vector3[] path, float radius, int sides, params Color[] colors)
    {
        for (int i = 1; i < path.Length; i++)
        {
            // Each length reaches a little into the next, which closes the joint on the outside of a bend.
            Vector3 overlap = (path[i] - path[i - 1]).Unit() * radius * 0.25f;
            pen.Painted(colors[i % colors.Length]).Rod(path[i - 1] - overlap, path[i] + overlap, radius, sides);
        }
    }
}
