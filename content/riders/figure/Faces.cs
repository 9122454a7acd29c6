using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>Draws on a skull of radius 1 about the origin. Places are angles: yaw from the nose, pitch from eye level.</summary>
internal static class Faces
{
    /// <summary>The step between layers of paint, wide enough that they never flicker.</summary>
    private const float Coat = 0.012f;

    private static readonly Color Blush = Color.Hex(0xFF7A86);

    public static void Skull(this Pen pen) => pen.Ball(1, 18);

    /// <summary>The pen on the skull, facing outwards.</summary>
    public static Pen OnSkull(this Pen pen, float yaw, float pitch, float radius = 1) =>
        pen.Turned(-pitch, yaw, 0).At(0, 0, radius);

    /// <summary>The pen standing on the skull.</summary>
    public static Pen OutOfSkull(this Pen pen, float yaw, float pitch, float radius = 0.95f) =>
        pen.OnSkull(yaw, pitch, radius).Forwards();

    public static Vector2[] Oval(float x, float y, int sides = 12) =>
        [.. Outlines.Circle(1, sides).Select(point => point * new Vector2(x, y))];

    /// <summary>Paints a convex outline onto the skull; higher layers cover lower ones.</summary>
    public static void Patch(this Pen pen, float yaw, float pitch, Vector2[] outline, int layer = 1, float roll = 0)
    {
        pen = pen.Turned(-pitch, yaw, roll);
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        int[] rim = [.. outline.Select(Corner)];
        // A wide patch would sink into the skull between its middle and its rim, so it gets a ring half way.
        bool isWide = outline.Any(point => Vector2.Distance(point, middle) > 0.3f);
        int[] ring = isWide ? [.. outline.Select(point => Corner((point + middle) / 2))] : rim;
        int centre = Corner(middle);
        for (int i = 0; i < rim.Length; i++)
        {
            int next = (i + 1) % rim.Length;
            pen.Join(centre, ring[i], ring[next]);
            pen.Join(ring[i], rim[i], rim[next], ring[next]);
        }

        int Corner(Vector2 point)
        {
            Vector3 outward = new Vector3(point, 1).Unit();
            return pen.Corner(outward * (1 + (layer + 0.5f) * Coat), outward);
        }
    }

    /// <summary>A pair of big, shining eyes.</summary>
    public static void Eyes(this Pen pen, Color iris, float spread = 25, float size = 1)
    {
        pen.Eye(iris, spread, size);
        pen.Eye(iris, -spread, size);
    }

    public static void Eye(this Pen pen, Color iris, float yaw, float size, float pitch = -2)
    {
        float inwards = yaw - MathF.Sign(yaw) * 1.6f * size;
        pen = pen.Glowing(0.6f);
        pen.Painted(Ink).Patch(yaw, pitch + 1.3f * size, Oval(0.215f * size, 0.255f * size), 2);
        pen.Painted(White).Patch(yaw, pitch, Oval(0.2f * size, 0.245f * size), 3);
        pen.Painted(iris).Patch(inwards, pitch, Oval(0.145f * size, 0.19f * size), 4);
        pen.Painted(Ink).Patch(inwards, pitch + 0.6f, Oval(0.095f * size, 0.13f * size, 10), 5);
        pen.Painted(White)
            .Glowing()
            .Patch(inwards + 3 * size, pitch + 5 * size, Oval(0.055f * size, 0.06f * size, 7), 6);
    }

    /// <summary>Eyebrows; a positive slant looks keen, a negative one gentle.</summary>
    public static void Brows(this Pen pen, float slant, float spread = 25)
    {
        foreach (Pen side in pen.BothSides())
            side.Patch(spread, 20, Oval(0.16f, 0.04f, 8), 2, slant);
    }

    /// <summary>An open, laughing mouth with teeth and a tongue.</summary>
    public static void Laugh(this Pen pen, float width = 0.26f, float pitch = -23)
    {
        float depth = MathF.Min(width * 0.9f, 0.22f);

        pen.Painted(Wine).Patch(0, pitch, Bowl(width, depth), 3);
        pen.Painted(White).Patch(0, pitch - 0.4f, Bowl(width * 0.78f, depth * 0.28f), 4);
        pen.Painted(Blush).Patch(0, pitch - depth * 42, Oval(width * 0.48f, depth * 0.24f, 8), 4);
    }

    /// <summary>A closed smile, as a line along the skull.</summary>
    public static void Smile(this Pen pen, float halfWidth, float pitch, float droop = 7) =>
        pen.Tube(
            [
                .. Enumerable
                    .Range(-3, 7)
                    .Select(step => step / 3f)
                    .Select(across => SkullPoint(across * halfWidth, pitch - droop * (1 - across * across)) * 1.02f),
            ],
            0.032f,
            4
        );

    public static void Cheeks(this Pen pen, Color skin, float yaw = 44)
    {
        foreach (Pen side in pen.Painted(Color.Blend(skin, Blush, 0.55f)).BothSides())
            side.Patch(yaw, -21, Oval(0.16f, 0.11f, 9), 2);
    }

    /// <summary>A child's head: skull, nose, ears and cheeks.</summary>
    public static void Child(this Pen pen, Color skin)
    {
        pen.Painted(skin).Skull();
        pen.OnSkull(0, -14, 0.97f).Painted(Color.Blend(skin, Blush, 0.25f)).Spot(0.11f, 0.085f, 0.16f, 7);
        pen.Cheeks(skin);
        foreach (Pen side in pen.Painted(skin).BothSides())
            side.OnSkull(86, -10, 1.02f).Turned(0, 25, 0).Egg(0.11f, 0.22f, 0.19f, 6);
    }

    /// <summary>Close-cropped hair, down to a pitch at the brow, at the ears and at the nape. Its edge is cut in points.</summary>
    public static void Crop(this Pen pen, float brow, float ears, float nape, float points = 7)
    {
        const int columns = 20;
        const int rows = 4;
        const float thickness = 1.09f;
        pen = pen.Glowing(0.25f);
        int[,] corners = new int[columns, rows + 2];
        for (int column = 0; column < columns; column++)
        {
            float yaw = column * 360f / columns;
            float back = MathF.Abs(Scalar.ShortestTurn(0, yaw));
            float edge = Scalar.Blend(
                Scalar.Blend(brow, ears, Scalar.Share(35, 75, back)),
                nape,
                Scalar.Share(92, 135, back)
            );
            for (int row = 0; row <= rows + 1; row++)
            {
                float pitch = Scalar.Blend(90, edge, row / (float)rows) - (row >= rows ? column % 2 * points : 0);
                Vector3 outward = SkullPoint(yaw, pitch);
                corners[column, row] = pen.Corner(
                    outward * (row > rows ? 0.94f : thickness),
                    row > rows ? SkullPoint(yaw, pitch - 70) : outward,
                    darker: row * 0.035f
                );
            }
        }
        for (int column = 0; column < columns; column++)
        {
            int next = (column + 1) % columns;
            for (int row = 0; row <= rows; row++)
                pen.Join(corners[column, row], corners[next, row], corners[next, row + 1], corners[column, row + 1]);
        }
    }

    private static Vector3 SkullPoint(float yaw, float pitch) =>
        Rotations.FromEuler(-pitch, yaw, 0).Apply(Direction.Forward);

    /// <summary>The lower half of an oval, with its corners drawn up into a smile.</summary>
    private static Vector2[] Bowl(float halfWidth, float depth) =>
        [
            .. Outlines
                .Arc(1, 180, 360, 8)
                .Select(point => new Vector2(
                    point.X * halfWidth,
                    point.Y * depth + point.X * point.X * halfWidth * 0.14f
                )),
            Vector2.Zero,
        ];
}
