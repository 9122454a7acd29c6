using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Toy balloons, about 7 tall from the knot up.</summary>
internal static class Balloons
{
    private const int Bunched = 4;

    private static readonly Vector2[] Skin =
    [
        new(0.2f, 0.4f),
        new(1.7f, 1.6f),
        new(2.6f, 3.1f),
        new(2.8f, 4.4f),
        new(2.35f, 5.7f),
        new(1.3f, 6.55f),
        new(0, 6.85f),
    ];

    /// <summary>What shows from afar. It fits inside the skin, which hides it from nearby.</summary>
    private static readonly Vector2[] Core = [new(0, 0.6f), new(2.35f, 3), new(2.3f, 5.3f), new(0, 6.7f)];

    /// <summary>A bunch that is tied to the ground.</summary>
    public static void Bunch(Pen pen, Theme theme)
    {
        for (int i = 0; i < Bunched; i++)
        {
            Vector3 knot = Curves.Bearing(i * 120, i == 0 ? 0 : 3.6f, i == 0 ? 19 : 12.5f + i);
            pen.Fine().Painted(theme.Palette.Light).Rod(default, knot, 0.08f, 3);
            Single(pen.At(knot), theme, i, sides: 10);
        }
    }

    public static void Single(Pen pen, Theme theme, int turn, int sides)
    {
        Pen rubber = pen.Painted(theme.Festive(turn)).Glowing(theme.IsNight ? 0.7f : 0.4f);
        rubber.Lathe(Core, 6);
        rubber.Fine().Lathe(Skin, sides);
        rubber.Fine().At(0, -0.2f, 0).Spike(0.55f, 0.9f, 4);
        Pen glint = pen.At(0, 4.1f, 0).Turned(-26, 28, 0).At(0, 0, 2.82f).Turned(0, 0, 25).Scaled(0.65f, 1, 1);
        glint.Fine().Glowing().Painted(rubber.Color.Lighter(0.75f)).Disc(0.62f, 8);
    }
}
