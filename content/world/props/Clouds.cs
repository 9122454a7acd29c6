using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Plump clouds, about 100 wide.</summary>
internal static class Clouds
{
    /// <summary>The place (X, Z) and the radius of each puff.</summary>
    private static readonly Vector3[] Puffs =
    [
        new(0, 0, 25),
        new(-26, 5, 18),
        new(25, -4, 20),
        new(45, 4, 12),
        new(-44, -2, 11),
    ];

    private static readonly Vector2[] Profile =
    [
        new(0, -0.3f),
        new(0.85f, -0.2f),
        new(1, 0.2f),
        new(0.82f, 0.64f),
        new(0.45f, 0.92f),
        new(0, 1.02f),
    ];

    public static void Cumulus(Pen pen, Theme theme)
    {
        Color top = theme.Atmosphere.CloudColor;
        Color foot = Color.Blend(top, theme.Atmosphere.Depths, 0.55f);
        foreach (Vector3 puff in Puffs)
            Puff(pen.At(puff.X, 0, puff.Y).Scaled(puff.Z).Glowing(0.8f), foot, top, sides: puff.Z > 15 ? 10 : 7);
    }

    /// <summary>A ball with a flattened foot, which takes the colour of the sky below it.</summary>
    private static void Puff(Pen pen, Color foot, Color top, int sides)
    {
        pen.Loft(Profile.Length, sides, AddCorner);

        int AddCorner(int ring, float degrees)
        {
            Vector3 point = Curves.Bearing(degrees, Profile[ring].X, Profile[ring].Y);
            return pen.Painted(Color.Blend(foot, top, Scalar.Share(-0.3f, 0.65f, point.Y))).Corner(point, point);
        }
    }
}
