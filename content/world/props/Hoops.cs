/*
 * Draws the decorated rings around the track, facing along the pen's depth. Radii are built up
 * from Clearance, so changing it resizes the hoops together, while the widths and ornaments keep
 * their own sizes. A hoop's width lies half inside its radius, so a new radius needs at least half
 * the width on top of Clearance. Both neon shapes go through one helper and differ in radius and
 * number of steps.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Rings that the track runs through, centred on the pen.</summary>
internal static class Hoops
{
    /// <summary>The radius that every hoop leaves free.</summary>
    public const float Clearance = 50;

    private const int Steps = 24;
    private static readonly uint[] Spectrum = [0xA878FF, 0x4FB4F5, 0x6FDB5A, 0xFFE14A, 0xFFA245, 0xFF7FA8];

    public static void Rainbow(Pen pen, Theme theme)
    {
        const float Band = 3.4f;
        for (int i = 0; i < Spectrum.Length; i++)
        {
            // The bands touch: the first covers 58 to 61.4 and the sixth 75 to 78.4, each starting
            // where the one before ends.
            float inner = Clearance + 8 + i * Band;
            Pen paint = pen.Glowing(0.7f).Painted(Color.Hex(Spectrum[i]));
            Vector2[] within = Outlines.Arc(inner, -15, 195, 16);
            Vector2[] without = Outlines.Arc(inner + Band, -15, 195, 16);
            for (int step = 1; step < within.Length; step++)
                paint.Sheet(
                    new(within[step - 1], 0),
                    new(within[step], 0),
                    new(without[step], 0),
                    new(without[step - 1], 0)
                );
        }
        // The arcs run on to 15 degrees below the middle, where they end 15 to 20 down; the clouds
        // at -20 cover those open ends.
        foreach (Pen side in pen.BothSides())
            Clouds.Cumulus(side.At(Clearance + 28, -20, 0).Scaled(0.48f, 0.6f, 0.6f), theme);
    }

    public static void BalloonArch(Pen pen, Theme theme)
    {
        const int Count = 13;
        // Twelve steps give 13 knots, and wire and balloons share them. The lean grows with the
        // distance from the middle: none at the top, about 29 degrees outwards at either end.
        Vector2[] knots = Outlines.Arc(Clearance + 9, -12, 192, Count - 1);
        pen.Fine().Painted(theme.Palette.Light).Wire(knots, 0.25f, 3);
        foreach ((int i, Vector2 knot) in knots.Index())
            Balloons.Single(
                pen.At(new Vector3(knot, 0)).Turned(0, 0, knot.X * -0.5f).Scaled(2.1f),
                theme,
                i,
                sides: 14
            );
    }

    /// <summary>A showman's ring of stripes, bulbs and stars.</summary>
    public static void Marquee(Pen pen, Theme theme)
    {
        pen.Glowing(0.3f).Hoop(Clearance + 4, 6, Steps, 4, [theme.Palette.Second, theme.Palette.Main]);
        foreach ((int i, Pen place) in pen.Radiating(Steps / 2, Clearance + 4).Index())
        {
            place.At(0, 0, 3.4f).Bulb(1.5f);
            if (i % 2 == 0)
                place.At(0, 8, 0).Glowing(0.6f).Painted(Paints.Gold).Star(6);
        }
    }

    public static void Doughnut(Pen pen, Theme theme)
    {
        const float Dough = 13;
        const float Middle = Clearance + Dough + 1;
        pen.Painted(Paints.Wafer).Glowing(0.15f).Hoop(Middle, Dough * 2, 20, 8);
        // The icing has radius 13.9 against the dough's 13 and covers just the front. Its inner
        // edge, at 158 degrees, is about 51.1 from the centre, so it still leaves the clearance
        // free.
        pen.Forwards()
            .Glowing(0.3f)
            .Painted(theme.Palette.Main)
            .Lathe([.. Outlines.Arc(Dough + 0.9f, 22, 158, 4).Select(point => point + new Vector2(Middle, 0))], 20);
        // Tilting before moving out by 14.1 rolls a sprinkle round the dough to -26, 0 or 26
        // degrees and keeps it 0.2 above the icing. The turn after the move only spins it in its
        // own plane.
        foreach ((int i, Pen place) in pen.Fine().Glowing(0.5f).Radiating(30, Middle).Index())
            place
                .Turned(i % 3 * 26 - 26, 0, 0)
                .At(0, 0, Dough + 1.1f)
                .Turned(0, 0, i * 67)
                .Painted(i % 5 == 0 ? theme.Palette.Light : theme.Festive(i))
                .Pane(1.7f, 5.5f);
    }

    public static void Wreath(Pen pen, Theme theme)
    {
        Color green = theme.Land.Foliage;
        pen.Hoop(Clearance + 7, 12, Steps, 5, [green, green.Lighter(0.14f)]);
        foreach ((int i, Pen place) in pen.At(0, 0, 6).Glowing(0.8f).Radiating(16, Clearance + 7).Index())
            place.At(0, i % 2 * 4 - 2, 0).Painted(theme.Festive(2 + i % 3)).Boss(2, Outlines.Circle(2.7f, 7));
        pen.At(0, Clearance + 13, 7).Glowing(0.7f).Painted(Paints.Gold).Star(11);
    }

    public static void Snowflake(Pen pen, Theme theme)
    {
        Pen ice = pen.Glowing(0.55f).Painted(Color.Blend(Color.White, Paints.Ice, theme.Livery % 2 * 0.6f + 0.4f));
        // A hexagon comes closest to the centre at the middle of its sides. Dividing by cos 30°
        // puts the corners at about 61.2, so that those middles lie at 53.
        ice.Hoop((Clearance + 3) / MathF.Cos(MathF.PI / 6), 5, steps: 6);
        foreach (Pen arm in ice.Turned(0, 0, 30).Radiating(6, Clearance + 12))
        {
            arm.Spike(2.8f, 30, 4);
            foreach (Pen barb in arm.At(0, 7, 0).BothSides())
                barb.Turned(0, 0, 50).Spike(2, 16, 4);
        }
    }

    public static void Cobweb(Pen pen, Theme theme)
    {
        const int Threads = 12;
        Pen silk = pen.Glowing(0.8f).Painted(theme.Atmosphere.Horizon.Lighter(0.4f));
        for (int ring = 0; ring < 3; ring++)
            silk.Hoop(Clearance + 4 + ring * 12, 1, Threads, 3);
        foreach (Pen thread in silk.Radiating(Threads, Clearance + 4))
            thread.Post(0.5f, 36, 3);
        // Turning before moving carries the spider 40 degrees round the web, 70 from the centre.
        // Its legs reach 15 from its middle, so the nearest foot is still 55 out.
        Pen spider = pen.Turned(0, 0, 40).At(0, Clearance + 20, 3).Painted(theme.Palette.Accent).Glowing(0.5f);
        spider.Ball(7, 8);
        foreach (Pen leg in spider.Radiating(8, 5))
            leg.Tube([default, new(1.5f, 6, 3), new(0, 10, -2)], 0.8f, 3);
        foreach (Pen eye in spider.At(0, 0, 6.8f).Glowing().Painted(Color.White).Row(2, 4.4f))
            eye.Disc(1.8f, 6);
    }

    public static void NeonRing(Pen pen, Theme theme) => Neon(pen, theme.Palette.Main, Clearance + 3, Steps);

    public static void NeonHexagon(Pen pen, Theme theme) =>
        Neon(pen, theme.Palette.Main, (Clearance + 3) / MathF.Cos(MathF.PI / 6), 6);

    private static void Neon(Pen pen, Color color, float radius, int steps)
    {
        pen.Glowing().Painted(color).Hoop(radius + 2, 4.4f, steps, 3);
        // The pale core is thinner and sits 2 further forward, or the coloured tube would swallow
        // it.
        pen.At(0, 0, 2).Glowing().Painted(color.Lighter(0.75f)).Hoop(radius + 1, 1.6f, steps, 3);
    }
}
