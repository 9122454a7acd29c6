/*
 * Draws two hoops, braces, bulbs and stars into a single part that wheels by itself, so no
 * controller is needed. The radii build on Hoops.Clearance, which keeps the middle open for the
 * track.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>A wheel without a hub that turns round the track itself, centred on the rig.</summary>
internal static class GreatWheel
{
    private const int Spokes = 12;
    private const float Inner = Hoops.Clearance + 5;
    private const float Outer = Inner + 26;

    public static void Build(Rig rig)
    {
        Theme theme = rig.Theme;
        Pen pen = rig.Part("Wheel").Wheeling(14).Pen.Lit(theme);
        pen.Painted(rig.Colors.Second).Hoop(Inner, 6, Spokes * 2);
        pen.Painted(rig.Colors.Main).Hoop(Outer, 6, Spokes * 2);
        foreach ((int i, Pen spoke) in pen.Radiating(Spokes).Index())
        {
            // Spokes are 30 degrees apart, so each brace runs from the outer hoop to 75 degrees on
            // the inner one, halfway to the next spoke. There it meets the neighbour's mirrored
            // brace and forms a zigzag.
            foreach (Pen brace in spoke.Painted(rig.Colors.Light).BothSides())
                brace.Rod(new(0, Outer, 0), new(Outlines.Polar(Inner, 90 - 180f / Spokes), 0), 1.1f, 3);
            spoke.At(0, Inner, 3.4f).Bulb(1.5f);
            Pen star = spoke.At(0, Outer, 4).Glowing(0.7f).Painted(theme.Festive(i % 3 + 2));
            star.Star(12);
            if (theme.IsNight)
                star.At(0, 0, 4).Halo(26, 0.5f);
        }
    }
}
