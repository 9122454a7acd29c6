/*
 * Draws garlands, masts and flags with whatever pen the caller has placed, and keeps no state.
 * Garland works in the space of its pen, so both ends have to be given in that space.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Flags and strings of bunting.</summary>
internal static class Banners
{
    /// <summary>A line that sags between two points, hung with flags by day and with bulbs by night.</summary>
    public static void Garland(Pen pen, Theme theme, Vector3 from, Vector3 to, float sag, float flagSize)
    {
        // Measured straight from end to end and rounded down: 68 with flags of 4 gives 68 / 4.4,
        // so 15. Ends closer than 1.1 flag sizes get a bare line.
        int count = (int)(Vector3.Distance(from, to) / (flagSize * 1.1f));
        pen.Painted(theme.IsNight ? theme.Palette.Second : theme.Palette.Light)
            .Tube(Curves.Path(6, PointAt), flagSize * 0.04f, 3);
        for (int i = 0; i < count; i++)
        {
            (Vector3 left, Vector3 right) = (PointAt((i + 0.06f) / count), PointAt((i + 0.94f) / count));
            Vector3 middle = (left + right) / 2;
            Pen paint = pen.Painted(theme.Festive(i));
            if (theme.IsNight)
                Bulb(paint.At(middle).Turned(0, -90, 0).Scaled(flagSize));
            else
                paint.Glowing(0.65f).Sheet(left, right, middle + Direction.Down * flagSize * 1.15f);
        }

        // The factor 4s(1 - s) is 0 at both ends and 1 halfway, so the line meets its ends exactly
        // and hangs by the full sag in the middle. A quarter of the way along, a sag of 8 gives 6.
        Vector3 PointAt(float share) =>
            Vector3.Lerp(from, to, share) + Direction.Down * (sag * 4 * share * (1 - share));
    }

    /// <summary>A tall striped mast with a star on top.</summary>
    public static void Mast(Pen pen, Theme theme, float height)
    {
        pen.Lit(theme).Banded(1.3f, 0.8f, height, 8, 5, theme.Palette.Second, theme.Palette.Light);
        pen.At(0, height + 3, 0).Glowing(0.6f).Painted(Paints.Gold).Star(4);
    }

    /// <summary>A swallow-tailed flag that hangs out along +X from the pen.</summary>
    public static void Flag(Pen pen, Color color, Color trim)
    {
        // The upper half is drawn, then mirrored in Y. Strips share their edge points, so moving
        // one at 6 or 8.5 means moving its twin.
        foreach (Pen half in (Pen[])[pen.Glowing(0.5f), pen.Glowing(0.5f).Scaled(1, -1, 1)])
        {
            half.Painted(color).Sheet(new(0, 0, 0), new(0, 4.5f, 0), new(6, 4.5f, 1.2f), new(6, 0, 1.2f));
            half.Painted(trim).Sheet(new(6, 0, 1.2f), new(6, 4.5f, 1.2f), new(8.5f, 4.5f, 0.4f), new(8.5f, 0, 0.4f));
            half.Painted(color).Sheet(new(8.5f, 0, 0.4f), new(8.5f, 4.5f, 0.4f), new(17, 4.5f, -1), new(12, 0, -0.2f));
        }
    }

    private static void Bulb(Pen pen)
    {
        // The pen is already scaled by the flag size, so 0.25 is a quarter of a flag.
        Pen hanging = pen.At(0, -0.25f, 0);
        hanging.Glowing().Painted(pen.Color.Lighter(0.45f)).Bead(0.18f);
        hanging.Halo(0.9f);
    }
}
