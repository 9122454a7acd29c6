/*
 * Puts up small buildings, a parasol and a boat, each from the ground at the pen and in the
 * theme's palette. Walls and roofs are separate shapes whose sizes must agree, so a change to one
 * usually needs a matching change to the other.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Small things that people have put up: stalls, huts, parasols and boats.</summary>
internal static class Stalls
{
    private const int AwningStripes = 6;

    public static void Booth(Pen pen, Theme theme)
    {
        Palette colors = theme.Palette;
        pen.Painted(colors.Main).Block(15, 4.2f, 9);
        pen.At(0, 4.2f, 0).Painted(colors.Light).Block(16, 0.7f, 10);
        pen.At(0, 0, -4).Painted(colors.Second).Lit(theme).Block(14.6f, 12, 1.2f);
        foreach (Pen side in pen.Painted(colors.Light).BothSides())
            side.At(7, 4.5f, 4).Post(0.4f, 7, 4);
        // The negative depth mirrors the awning to make the back slope. Six stripes of 3 span 18,
        // so the roof ends at x = 9, and it rises from 11 to 15.6; the gable triangles further
        // down repeat these numbers and must change with them.
        foreach (Pen slope in (Pen[])[pen, pen.Scaled(1, 1, -1)])
            slope.At(0, 11, 0).Awning(colors, AwningStripes, stripeWidth: 3, reach: 6.5f, rise: 4.6f);
        foreach ((int i, Pen prize) in pen.At(0, 6, 3).Fine().Row(AwningStripes - 1, 2.7f).Index())
            prize.Painted(theme.Festive(i + 1)).Bead(1.2f);
        foreach (Pen side in pen.Painted(colors.Main).BothSides())
            side.Sheet(new(9, 11, 6.5f), new(9, 15.6f, 0), new(9, 11, -6.5f));
        pen.At(0, 18, 0).Painted(Paints.Gold).Glowing(0.5f).Star(3);
    }

    public static void Tent(Pen pen, Theme theme)
    {
        pen.Glowing(theme.IsNight ? 0.3f : 0).Post(8.5f, 9, 10, 8, [theme.Palette.Light, theme.Palette.Main]);
        pen.At(0, 0, 8.2f).Lit(theme).Painted(theme.IsNight ? Paints.Gold : theme.Palette.Dark).Opening(4.6f, 7);
        pen.At(0, 9, 0).Canopy(theme, 10, 11, 10);
    }

    public static void Hut(Pen pen, Theme theme)
    {
        pen.Painted(theme.Palette.Main).Gabled(12, 9, 14, 11);
        foreach (Pen plank in pen.At(0, 4.5f, 5.6f).Fine().Painted(theme.Palette.Light).Row(2, 8.4f))
            plank.Pane(1.5f, 9);
        // Eaves at 7.8 and a rise of 6.2 meet the ridge of the walls at 14. Above the wall at x =
        // 6 the slope is at about 9, the wall's own height.
        pen.At(0, 7.8f, 0).Painted(theme.Palette.Light).Roof(15, 6.2f, 13, 1.4f);
        pen.At(0, 0, 5.5f).Window(4, 7.5f);
        pen.At(0, 15.5f, 5).Painted(theme.Palette.Accent).Pennant(5);
    }

    public static void Parasol(Pen pen, Theme theme)
    {
        Pen leaning = pen.Turned(0, 0, 8).Glowing(0.2f);
        leaning.Painted(theme.Palette.Light).Post(0.35f, 13, 4);
        leaning
            .At(0, 11, 0)
            .Lathe([new(0, 1), new(8, 0), new(5, 2.6f), new(0, 3.8f)], 10, [theme.Palette.Main, theme.Palette.Light]);
        // The ball starts from the upright pen, not the leaning one, and its height equals its
        // radius, so it rests on the ground.
        pen.At(4, 2.4f, 3)
            .Turned(30, 0, 40)
            .Fine()
            .Ball(2.4f, 6, [theme.Palette.Second, theme.Palette.Light, theme.Palette.Accent]);
    }

    public static void Boat(Pen pen, Theme theme)
    {
        Pen paint = pen.Glowing(0.5f);
        paint.Painted(theme.Palette.Second).Extrusion([new(-18, 7), new(-13, 0), new(13, 0), new(22, 8)], 10);
        // The outer corner lies 2 off the boat's middle plane, so the sail is set at a slight
        // angle.
        paint.Painted(theme.Palette.Light).Sheet(new(1, 10, 0), new(1, 48, 0), new(-18, 10, 2));
        paint.Painted(theme.Palette.Main).Sheet(new(3, 10, 0), new(3, 42, 0), new(20, 10, 2));
    }
}
