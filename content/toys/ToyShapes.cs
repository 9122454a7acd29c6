using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Toys;

/// <summary>The soft shapes that toys are made of.</summary>
public static class ToyShapes
{
    public static Vector2[] HeartOutline { get; } =
    [
        .. Enumerable
            .Range(0, 20)
            .Select(step => step * MathF.Tau / 20)
            .Select(t => new Vector2(
                MathF.Pow(MathF.Sin(t), 3),
                (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2.5f) / 16
            )),
    ];

    public static Vector2[] BoltOutline { get; } =
    [
        new(0.45f, 1),
        new(-0.2f, 1),
        new(-0.55f, -0.12f),
        new(-0.08f, -0.12f),
        new(-0.3f, -1),
        new(0.55f, 0.3f),
        new(0.12f, 0.3f),
    ];

    /// <summary>A ball with a radius of its own on each axis.</summary>
    public static void Egg(this Pen pen, float x, float y, float z, int sides = 8) =>
        pen.Scaled(x, y, z).Ball(1, sides);

    /// <summary>A low bump that faces +Z: an eye, a button, a patch.</summary>
    public static void Spot(this Pen pen, float x, float y, float depth = 0.06f, int sides = 10) =>
        pen.Shaded(0).Scaled(x, y, depth).Forwards().Dome(1, sides);

    /// <summary>A plump point that stands on the pen: a lock of hair, an ear, a flame.</summary>
    public static void Tuft(this Pen pen, float radius, float height, int sides = 6) =>
        pen.Lathe(
            [new(0, -radius * 0.5f), new(radius, height * 0.15f), new(radius * 0.75f, height * 0.55f), new(0, height)],
            sides
        );

    /// <summary>A hoop that lies flat around the pen; cheaper than a torus.</summary>
    public static void Band(
        this Pen pen,
        float radius,
        float height,
        float thickness,
        int sides = 12,
        IReadOnlyList<Color>? stripes = null
    ) =>
        pen.Lathe(
            [
                new(radius - thickness, -height / 2),
                new(radius, -height * 0.35f),
                new(radius, height * 0.35f),
                new(radius - thickness, height / 2),
            ],
            sides,
            stripes
        );

    /// <summary>A cushion of a star that faces +Z, with a ridge to each point.</summary>
    public static void Star(this Pen pen, float radius, float depth)
    {
        Vector2[] outline = Outlines.Star(radius, radius * 0.52f);
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector3 from, Vector3 to) = (new(outline[i], 0), new(outline[(i + 1) % outline.Length], 0));
            pen.Face(from, to, new Vector3(0, 0, depth));
            pen.Face(to, from, new Vector3(0, 0, -depth));
        }
    }

    /// <summary>A bow of two loops and a knot that faces +Z.</summary>
    public static void Bow(this Pen pen, float size)
    {
        pen.Ball(size * 0.26f, 6);
        foreach (Pen side in pen.BothSides())
            side.At(size, size * 0.18f, 0).Turned(0, 0, 100).Scaled(1, 1, 0.6f).Tuft(size * 0.48f, size);
    }
}
