/*
 * Draws three attractions for a city at night, each from its own public method. Rocket builds a
 * hull and hands a tilted, circling part to Orbit for the ring and its planets. Downtown calls
 * Tower three times with other sizes and colours, and Equaliser makes its columns as separate
 * parts so that each can grow by itself.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>The neon city: a rocket for its landmark, and towers of lit windows.</summary>
internal static class Skyscrapers
{
    public static void Rocket(Rig rig)
    {
        (Pen pen, Theme theme) = (rig.Pen.Glowing(0.5f), rig.Theme);
        Pen hull = pen.At(0, 20, 0);
        // The hull ends on the ring (15.5, 76) where the nose begins; keep the two points equal or
        // a gap opens between them.
        hull.Painted(rig.Colors.Light).Lathe([new(0, 0), new(11, 0), new(19, 24), new(20, 50), new(15.5f, 76)], 12);
        hull.Glowing(0.9f).Painted(rig.Colors.Main).Lathe([new(15.5f, 76), new(9, 94), new(0, 110)], 12);
        foreach (Pen fin in pen.Glowing(0.8f).Painted(rig.Colors.Second).Turned(0, 45, 0).Around(4))
            fin.Turned(0, -90, 0).Extrusion([new(12, 24), new(30, 14), new(36, 0), new(39, 26), new(18, 52)], 4);
        for (int deck = 0; deck < 2; deck++)
        {
            Pen porthole = hull.At(0, 36 + deck * 21, 20).Glowing();
            porthole.Painted(rig.Colors.Main).Disc(8);
            porthole.At(0, 0, 0.3f).Painted(theme.Festive(3)).Boss(2, Outlines.Circle(5.6f, 10));
        }
        // A negative Y scale turns the spike over, so the flame points down from the hull's base
        // at height 20.
        Pen flame = pen.At(0, 20, 0).Glowing().Painted(rig.Colors.Accent);
        flame.Scaled(1, -1, 1).Spike(9, 22);
        flame.At(0, -6, 12).Halo(40);
        // The outer part holds the lean and the inner one circles within it, so the ring turns in
        // its own tilted plane.
        Orbit(rig.Part("Tilt", new(0, 72, 0), new(8, 0, 18)).Part("Orbit").Circling(50).Pen.Glowing(), theme);
    }

    public static void Downtown(Rig rig)
    {
        Tower(rig.Pen.At(0, 0, -8), rig.Theme, width: 30, storeys: 10);
        Tower(rig.Pen.At(-34, 0, 8).Turned(0, 15, 0), rig.Theme.Recoloured(3), width: 26, storeys: 6);
        Tower(rig.Pen.At(33, 0, 10).Turned(0, -15, 0), rig.Theme.Recoloured(2), width: 24, storeys: 4);
    }

    /// <summary>A row of lit columns that jump one after another, as to music.</summary>
    public static void Equaliser(Rig rig)
    {
        const int Columns = 6;
        for (int i = 0; i < Columns; i++)
        {
            // Subtracting half of Columns - 1 centres the row: the six columns stand from -42.5 to
            // 42.5.
            Rig column = rig.Part("Column", new((i - (Columns - 1) / 2f) * 17, 0, 0))
                .Swaying(1.1f, new JointPose(Grow: new(0, 0.4f, 0)));
            for (int cell = 0; cell < 6; cell++)
                column
                    .Pen.At(0, 1 + cell * 12, 0)
                    .Glowing(0.85f)
                    .Painted(Color.Blend(rig.Theme.Festive(3), rig.Colors.Main, cell / 5f))
                    .Block(13, 9, 10);
        }
        // The columns share one sway, and this delay is what sets them off one after another.
        rig.With(new OffsetAnimation { delay = 0.15f });
    }

    private static void Orbit(Pen pen, Theme theme)
    {
        pen.Forwards().Painted(theme.Festive(3)).Hoop(46, 2.6f, 20, 3);
        foreach ((int i, Pen planet) in pen.Around(3, 46).Index())
            planet.Painted(theme.Festive(i * 2)).Ball(6, 7);
    }

    private static void Tower(Pen pen, Theme theme, float width, int storeys)
    {
        const float Storey = 12;
        float height = storeys * Storey + 6;
        pen.Painted(theme.Land.Turf).Block(width, height, width);
        Pen neon = pen.Glowing().Painted(theme.Palette.Main);
        neon.At(0, height, 0).Block(width + 2, 2.6f, width + 2);
        neon.At(0, height, 0).Spike(2.4f, 24, 4);
        neon.At(0, height, width / 2).Halo(width * 1.2f, 0.5f);
        // Panes sit 0.3 outside the wall, so that they don't share its plane and flicker.
        foreach ((int face, Pen wall) in pen.Glowing().Around(4, width / 2 + 0.3f).Index())
        {
            for (int storey = 0; storey < storeys; storey++)
            {
                // A fixed formula varies the windows, so a tower comes out the same each time. On
                // face 0 the storeys give 0, 2, 4, 1 and 3, then repeat. Patterns 1 and 4 make a
                // centred pane of 0.8 width, the others one of 0.6 shifted aside by 0.1, and
                // pattern 0 alone takes the other festive colour.
                int pattern = (storey * 7 + face * 3) % 5;
                wall.At((pattern % 3 - 1) * width * 0.1f, 8 + storey * Storey, 0)
                    .Painted(theme.Festive(pattern == 0 ? 2 : 0).Lighter(0.2f))
                    .Pane(width * (pattern % 3 == 1 ? 0.8f : 0.6f), 4.4f);
            }
        }
    }
}
