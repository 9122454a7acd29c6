using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Riders;

/// <summary>Draws on a skull of radius 1 about the origin. Places are angles: yaw from the nose, pitch from eye level.</summary>
internal static class Skulls
{
    /// <summary>The step between layers of paint, wide enough that they never flicker.</summary>
    private const float Coat = 0.012f;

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
                Vector3 outward = PointAt(yaw, pitch);
                corners[column, row] = pen.Corner(
                    outward * (row > rows ? 0.94f : thickness),
                    row > rows ? PointAt(yaw, pitch - 70) : outward,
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

    public static Vector3 PointAt(float yaw, float pitch) =>
        Rotations.FromEuler(-pitch, yaw, 0).Apply(Direction.Forward);
}
