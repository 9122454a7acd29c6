namespace Hoverfair.Engine.Shaping;

/// <summary>Shapes that are round about the pen's up axis or about a path.</summary>
public static class RoundShapes
{
    /// <summary>Faces that meet at less than about 50 degrees are shaded as one curve.</summary>
    private const float SmoothCosine = 0.64f;

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up along the outside, about the up axis.</summary>
    /// <param name="stripes">Colours that the sides take in turn, as on a tent; by default the pen's.</param>
    public static void Lathe(
        this Pen pen,
        ReadOnlySpan<Vector2> profile,
        int sides = 10,
        IReadOnlyList<Color>? stripes = null
    )
    {
        sides = pen.Fewer(sides, 4);
        List<Ring> rings = RingsOf(profile, pen.Shade);
        int previous = Column(pen, rings, 0);
        for (int side = 0; side < sides; side++)
        {
            if (stripes is not null)
            {
                pen = pen.Painted(stripes[side % stripes.Count]);
                previous = Column(pen, rings, side / (float)sides);
            }
            int next = Column(pen, rings, (side + 1f) / sides);
            for (int i = 1; i < rings.Count; i++)
                pen.Join(previous + i - 1, next + i - 1, next + i, previous + i);
            previous = next;
        }
    }

    /// <summary>A ball centred on the pen; scale the pen for an egg.</summary>
    public static void Ball(this Pen pen, float radius, int sides = 10, IReadOnlyList<Color>? stripes = null) =>
        pen.Lathe(Outlines.Arc(radius, -90, 90, pen.Fewer(Math.Max(4, sides / 2), 3)), sides, stripes);

    /// <summary>The upper half of a ball, open below.</summary>
    public static void Dome(this Pen pen, float radius, int sides = 10, IReadOnlyList<Color>? stripes = null) =>
        pen.Lathe(Outlines.Arc(radius, 0, 90, pen.Fewer(Math.Max(2, sides / 4), 2)), sides, stripes);

    /// <summary>A cylinder that stands on the pen.</summary>
    public static void Cylinder(
        this Pen pen,
        float radius,
        float height,
        int sides = 10,
        float bevel = 0,
        IReadOnlyList<Color>? stripes = null
    ) =>
        pen.Lathe(
            [
                new(0, 0),
                new(radius - bevel, 0),
                new(radius, bevel),
                new(radius, height - bevel),
                new(radius - bevel, height),
                new(0, height),
            ],
            sides,
            stripes
        );

    /// <summary>A cone that stands on the pen.</summary>
    public static void Cone(
        this Pen pen,
        float radius,
        float height,
        int sides = 10,
        IReadOnlyList<Color>? stripes = null
    ) => pen.Lathe([new(0, 0), new(radius, 0), new(0, height)], sides, stripes);

    /// <summary>A ring that lies flat around the pen.</summary>
    public static void Torus(
        this Pen pen,
        float radius,
        float thickness,
        int sides = 14,
        IReadOnlyList<Color>? stripes = null
    ) =>
        pen.Lathe(
            [
                .. Outlines
                    .Arc(thickness / 2, -180, 180, pen.Fewer(8, 6))
                    .Select(point => point + new Vector2(radius, 0)),
            ],
            sides,
            stripes
        );

    /// <summary>A rod with round ends between two points.</summary>
    public static void Capsule(this Pen pen, Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        var top = new Vector2(0, Vector3.Distance(from, to));
        pen.At(from)
            .Turned(Rotations.Between(Direction.Up, to - from))
            .Lathe(
                [.. Outlines.Arc(radius, -90, 0, 2), .. Outlines.Arc(radius, 0, 90, 2).Select(point => point + top)],
                sides
            );
    }

    /// <summary>An open-ended pipe along a path, tapering to <paramref name="endRadius"/> if one is given.</summary>
    public static void Tube(
        this Pen pen,
        IReadOnlyList<Vector3> path,
        float radius,
        int sides = 6,
        float? endRadius = null
    )
    {
        sides = pen.Fewer(sides, 4);
        Quaternion frame = Quaternion.Identity;
        int previous = 0;
        for (int i = 0; i < path.Count; i++)
        {
            // Turning the last ring's frame as little as possible keeps the pipe from twisting.
            Vector3 heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            frame = Rotations.Between(frame.Apply(Direction.Forward), heading) * frame;
            float share = i / (path.Count - 1f);
            int ring = 0;
            for (int side = 0; side < sides; side++)
            {
                Vector3 outward = frame.Apply(new Vector3(Outlines.Polar(1, side * 360f / sides), 0));
                Vector3 position = path[i] + outward * Scalar.Blend(radius, endRadius ?? radius, share);
                ring = pen.Corner(position, outward, new Vector2(share, side / (float)sides)) - side;
            }
            for (int side = 0; i > 0 && side < sides; side++)
                pen.Join(previous + side, previous + (side + 1) % sides, ring + (side + 1) % sides, ring + side);
            previous = ring;
        }
    }

    /// <summary>A face's normal at an edge: shared with the neighbouring face where the two form a gentle curve.</summary>
    internal static Vector2 Soften(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > SmoothCosine ? (own + neighbour).Unit() : own;

    private static List<Ring> RingsOf(ReadOnlySpan<Vector2> profile, float shade)
    {
        List<Vector2> points = [];
        foreach (Vector2 point in profile)
        {
            if (points.Count == 0 || !(point - points[^1]).IsNearlyZero())
                points.Add(point);
        }
        (float bottom, float top) = (points.Min(point => point.Y), points.Max(point => point.Y));

        List<Ring> rings = [];
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 below = Outward(Math.Max(i - 1, 0));
            Vector2 above = Outward(Math.Min(i, points.Count - 2));
            float height = top > bottom ? Scalar.Share(bottom, top, points[i].Y) : 1;
            rings.Add(new Ring(points[i], Soften(below, above), height, shade * (1 - height)));
            if (Soften(above, below) != rings[^1].Normal)
                rings.Add(rings[^1] with { Normal = above });
        }
        return rings;

        Vector2 Outward(int edge) =>
            new Vector2(points[edge + 1].Y - points[edge].Y, points[edge].X - points[edge + 1].X).Unit();
    }

    private static int Column(Pen pen, List<Ring> rings, float share)
    {
        Vector2 around = Outlines.Polar(1, share * 360);
        int last = 0;
        foreach (Ring ring in rings)
            last = pen.Corner(Spin(ring.Point), Spin(ring.Normal), new Vector2(share, ring.Height), ring.Darker);
        return last - rings.Count + 1;

        Vector3 Spin(Vector2 point) => new(point.X * around.X, point.Y, point.X * around.Y);
    }

    private readonly record struct Ring(Vector2 Point, Vector2 Normal, float Height, float Darker);
}
