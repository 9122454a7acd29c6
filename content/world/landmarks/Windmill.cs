/*
 * Draws the mill's tapering body, cap and openings with a hut beside it, all on the still pen. The
 * sails go on a wheeling part whose origin is the hub, so they turn about it, in front of the cap.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The meadow's landmark: a mill with turning sails beside a barn.</summary>
internal static class Windmill
{
    public static void Build(Rig rig)
    {
        (Pen pen, Palette colors) = (rig.Pen, rig.Colors);
        pen.Painted(colors.Light).Post(24, 68, 10, 15);
        // The top radius of 23.4 keeps this band 1 outside the wall, which has narrowed to about
        // 22.4 at height 12.
        pen.Painted(colors.Accent).Post(25, 12, 10, 23.4f);
        pen.At(0, 30, 0).Painted(Paints.Wood).Cylinder(26, 3, 10);
        pen.At(0, 67, 0)
            .Painted(rig.Theme.Festive(4))
            .Lathe([new(0, 0), new(19, 0), new(17, 10), new(10, 19), new(0, 25)], 10);
        pen.At(0, 0, 24).Painted(colors.Dark).Opening(10, 17);
        pen.At(0, 42, 17.6f).Turned(-7, 0, 0).Painted(colors.Accent).Opening(6, 9);
        Stalls.Hut(pen.At(42, 0, 10).Turned(0, -20, 0).Scaled(1.9f), rig.Theme.Recoloured(3));

        Pen sails = rig.Part("Sails", new(0, 73, 25)).Wheeling(28).Pen;
        sails.Painted(Paints.Gold).Scaled(1, 1, 2).Ball(4.5f, 6);
        foreach ((int i, Pen sail) in sails.Radiating(4).Index())
        {
            sail.Painted(Paints.Wood).Block(2.4f, 56, 2.4f);
            // Panels are as tall as their spacing, so they join into one strip from 14 to 55.2,
            // just short of the spar's end at 56.
            for (int panel = 0; panel < 4; panel++)
                sail.At(8, 14 + panel * 10.3f, 0)
                    .Glowing(0.3f)
                    .Painted(panel % 2 == 0 ? Color.White : rig.Theme.Festive(i + 1))
                    .Block(14, 10.3f, 1);
        }
    }
}
