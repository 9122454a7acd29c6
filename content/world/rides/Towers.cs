/*
 * Builds three tall rides round a central mast or tower. Swings and Drop put their moving seats in
 * parts that move by themselves, while HelterSkelter is still and is drawn wholly with the rig's
 * pen. In each, heights derive from the mast, so the pieces stacked on top must follow when it
 * changes.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The tall rides.</summary>
internal static class Towers
{
    /// <summary>Seats on chains that fly out from a spinning crown.</summary>
    public static void Swings(Rig rig)
    {
        Palette colors = rig.Colors;
        rig.Pen.Drum(22, 5, 12, [colors.Second, colors.Light]);
        rig.Pen.Banded(8, 4.5f, 84, 7, 8, colors.Main, colors.Light);
        // The outer part holds the lean of 7 degrees and the inner one spins within it, so the
        // crown turns about a leaning axis.
        Pen crown = rig.Part("Tilt", new(0, 84, 0), new(0, 0, 7)).Part("Crown").Circling(42).Pen;
        crown.Canopy(rig.Theme, 30, 20, 12);
        foreach ((int i, Pen hook) in crown.Around(10, 26).Index())
        {
            // After the turn the pen moves 36 down, to the foot of the chain. The post of 36 then
            // reaches back up to the hook, and the seat sits at the foot.
            Pen chain = hook.Turned(-36, 0, 0).At(0, -36, 0);
            chain.Painted(colors.Light).Post(0.45f, 36, 3);
            chain.Painted(rig.Theme.Festive(i)).Lit(rig.Theme).Box(7, 5.5f, 6);
        }
    }

    /// <summary>A ring of seats that climbs a mast and drops again.</summary>
    public static void Drop(Rig rig)
    {
        const float Height = 128;
        Palette colors = rig.Colors;
        rig.Pen.Drum(26, 6, 12, [colors.Main, colors.Light]);
        rig.Pen.Lit(rig.Theme).Banded(6.5f, 6.5f, Height, 10, 6, colors.Second, colors.Light);
        rig.Pen.At(0, Height, 0).Canopy(rig.Theme, 16, 16, 10);
        // The travel follows the mast: 128 - 34 is 94, which from the base of 14 reaches 108 and
        // stays below the canopy at 128.
        Pen seats = rig.Part("Seats", new(0, 14, 0)).Bobbing(Height - 34, 3.2f).Circling(30).Pen.Lit(rig.Theme);
        seats.Cylinder(17, 10, 10, 3, [colors.Main, colors.Accent]);
        seats.At(0, 5, 0).BulbRing(10, 17.5f, 1.6f);
        foreach (Pen side in rig.Pen.BothSides())
            Stalls.Booth(side.At(36, 0, 22).Turned(0, 20, 0).Scaled(1.4f), rig.Theme.Recoloured(3));
    }

    /// <summary>A slide that winds down round a striped tower.</summary>
    public static void HelterSkelter(Rig rig)
    {
        const float Height = 84;
        (Pen pen, Palette colors) = (rig.Pen, rig.Colors);
        pen.Glowing(rig.Theme.IsNight ? 0.3f : 0).Post(23, Height, 12, 12, [colors.Main, colors.Light]);
        pen.At(0, Height, 0).Painted(colors.Second).Cylinder(17, 5, 12);
        pen.At(0, Height + 5, 0).Painted(colors.Accent).Lit(rig.Theme).Post(11, 11, 8);
        pen.At(0, Height + 16, 0).Canopy(rig.Theme, 19, 22, 12);
        // The slide makes nearly three turns (1060 degrees) while it widens from 15 to 29 and
        // drops from 82 to 4. The tower widens from 12 to 23 on the way down, so the slide stays
        // outside it.
        Vector3[] slide = Curves.Path(
            32,
            share => Curves.Bearing(share * 1060, float.Lerp(15, 29, share), float.Lerp(Height - 2, 4, share))
        );
        pen.Painted(colors.Second).Lit(rig.Theme).Tube(slide, 4.6f, 4);
        // Scaling only X and Z pushes each light outwards at the same height, for example from 29
        // to 31.9 at the foot. The move of 4 then lifts it above the slide.
        foreach (Vector3 point in slide)
            pen.At(point * new Vector3(1.1f, 1, 1.1f)).At(0, 4, 0).Bulb(1.3f);
    }
}
