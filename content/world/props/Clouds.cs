using Hoverfair.Engine.Graphics;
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
        ReadOnlySpan<Vector2> profile =
        [
            new(0, -0.3f),
            new(0.85f, -0.2f),
            new(1, 0.2f),
            new(0.82f, 0.64f),
            new(0.45f, 0.92f),
            new(0, 1.02f),
        ];
        int previous = 0;
        for (int ring = 0; ring < profile.Length; ring++)
        {
            Pen tinted = pen.Painted(Color.Blend(foot, top, Scalar.Share(-0.3f, 0.65f, profile[ring].Y)));
            int first = 0;
            for (int side = 0; side < sides; side++)
            {
                Vector3 point = Arrangements.Bearing(side * 360f / sides, profile[ring].X, profile[ring].Y);
                first = tinted.Corner(point, point) - side;
            }
            for (int side = 0; ring > 0 && side < sides; side++)
                pen.Join(previous + side, previous + (side + 1) % sides, first + (side + 1) % sides, first + side);
            previous = first;
        }
    }
}
