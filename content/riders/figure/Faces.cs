using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>Eyes, mouths and the rest of a face, in the space of <see cref="Skulls"/>.</summary>
internal static class Faces
{
    private static readonly Color Blush = Color.Hex(0xFF7A86);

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
        pen.Painted(Ink).Patch(yaw, pitch + 1.3f * size, Skulls.Oval(0.215f * size, 0.255f * size), 2);
        pen.Painted(White).Patch(yaw, pitch, Skulls.Oval(0.2f * size, 0.245f * size), 3);
        pen.Painted(iris).Patch(inwards, pitch, Skulls.Oval(0.145f * size, 0.19f * size), 4);
        pen.Painted(Ink).Patch(inwards, pitch + 0.6f, Skulls.Oval(0.095f * size, 0.13f * size, 10), 5);
        pen.Painted(White)
            .Glowing()
            .Patch(inwards + 3 * size, pitch + 5 * size, Skulls.Oval(0.055f * size, 0.06f * size, 7), 6);
    }

    /// <summary>Eyebrows; a positive slant looks keen, a negative one gentle.</summary>
    public static void Brows(this Pen pen, float slant, float spread = 25)
    {
        foreach (Pen side in pen.BothSides())
            side.Patch(spread, 20, Skulls.Oval(0.16f, 0.04f, 8), 2, slant);
    }

    /// <summary>An open, laughing mouth with teeth and a tongue.</summary>
    public static void Laugh(this Pen pen, float width = 0.26f, float pitch = -23)
    {
        float depth = MathF.Min(width * 0.9f, 0.22f);

        pen.Painted(Wine).Patch(0, pitch, Bowl(width, depth), 3);
        pen.Painted(White).Patch(0, pitch - 0.4f, Bowl(width * 0.78f, depth * 0.28f), 4);
        pen.Painted(Blush).Patch(0, pitch - depth * 42, Skulls.Oval(width * 0.48f, depth * 0.24f, 8), 4);
    }

    /// <summary>A closed smile, as a line along the skull.</summary>
    public static void Smile(this Pen pen, float halfWidth, float pitch, float droop = 7) =>
        pen.Tube(
            [
                .. Enumerable
                    .Range(-3, 7)
                    .Select(step => step / 3f)
                    .Select(across =>
                        Skulls.PointAt(across * halfWidth, pitch - droop * (1 - across * across)) * 1.02f
                    ),
            ],
            0.032f,
            4
        );

    public static void Cheeks(this Pen pen, Color skin, float yaw = 44)
    {
        foreach (Pen side in pen.Painted(Color.Blend(skin, Blush, 0.55f)).BothSides())
            side.Patch(yaw, -21, Skulls.Oval(0.16f, 0.11f, 9), 2);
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
