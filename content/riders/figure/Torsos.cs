using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>Draws on a torso that rises from the hips at the origin and has a waist of radius 1.</summary>
internal static class Torsos
{
    private const int Sides = 12;

    private static readonly Vector2[] Profile =
    [
        new(0, -0.22f),
        new(0.9f, -0.08f),
        new(1, 0.3f),
        new(0.95f, 0.85f),
        new(0.76f, 1.28f),
        new(0.3f, 1.55f),
    ];

    /// <summary>The whole torso in the pen's colour, or in upright stripes.</summary>
    public static void Shirt(this Pen pen, IReadOnlyList<Color>? stripes = null) => pen.Lathe(Profile, Sides, stripes);

    /// <summary>A ring of cloth that lies on the shirt between two heights.</summary>
    public static void Hoop(this Pen pen, float from, float to)
    {
        const float cloth = 0.035f;
        IEnumerable<float> heights = Profile
            .Select(point => point.Y)
            .Where(y => y > from && y < to)
            .Prepend(from)
            .Append(to);
        pen.Shaded(0).Lathe([.. heights.Select(y => new Vector2(RadiusAt(y) + cloth, y))], Sides);
    }

    public static void Collar(this Pen pen) => pen.At(0, 1.4f, 0).Band(0.82f, 0.34f, 0.25f, 10);

    /// <summary>A scarf whose ends fly in the wind of the ride.</summary>
    public static void Scarf(this Pen pen)
    {
        pen.Collar();
        foreach (float droop in (float[])[-72, -104])
            pen.At(0.5f, 1.36f, -0.5f)
                .Turned(droop, -48, 0)
                .Scaled(0.45f, 1, 1)
                .At(0, 0.75f, 0)
                .Egg(0.26f, 0.8f, 0.24f, 6);
    }

    /// <summary>The pen on the shirt, facing outwards; a yaw of 0 is the chest and 180 the back.</summary>
    public static Pen OnTorso(this Pen pen, float yaw, float height)
    {
        float slope = MathF.Atan2(RadiusAt(height + 0.2f) - RadiusAt(height - 0.2f), 0.4f);
        return pen.Turned(0, yaw, 0).At(0, height, RadiusAt(height)).Turned(float.RadiansToDegrees(slope), 0, 0);
    }

    public static void Buttons(this Pen pen, float radius, params float[] heights)
    {
        foreach (float height in heights)
            pen.OnTorso(0, height).Spot(radius * 1.25f, radius, radius, 6);
    }

    /// <summary>A badge on the chest and a larger one on the back.</summary>
    public static void Badges(this Pen pen, Action<Pen> draw)
    {
        draw(pen.OnTorso(0, 0.72f).Scaled(0.42f, 0.34f, 0.3f));
        draw(pen.OnTorso(180, 0.66f).Scaled(0.56f, 0.44f, 0.3f));
    }

    private static float RadiusAt(float height)
    {
        int above = Math.Max(1, Array.FindIndex(Profile, point => point.Y >= MathF.Min(height, Profile[^1].Y)));
        (Vector2 low, Vector2 high) = (Profile[above - 1], Profile[above]);
        return Scalar.Blend(low.X, high.X, Scalar.Share(low.Y, high.Y, height));
    }
}
