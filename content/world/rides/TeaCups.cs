/*
 * Builds a platform that carries a teapot in the middle and a ring of cups, each as a part of its
 * own. The pot and the cups are children of the platform and so follow it, while the controller
 * receives all of them as separate objects.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>Cups that spin round a giant teapot.</summary>
internal static class TeaCups
{
    private const int Cups = 4;

    public static void Build(Rig rig)
    {
        Rig platform = rig.Part("Platform");
        platform.Pen.Drum(48, 4, 16, [rig.Colors.Second, rig.Colors.Light]);
        platform.Pen.At(0, 4, 0).BulbRing(16, 48, 1.6f);
        Rig pot = platform.Part("Teapot", new(0, 4, 0));
        Pot(pot.Pen.Glowing(rig.Theme.IsNight ? 0.4f : 0.1f), rig.Colors);
        rig.With(
            new TeaCupController
            {
                rideSpeed = 36,
                platform = platform.Object,
                teaPot = pot.Object,
                teaCups = [.. Enumerable.Range(0, Cups).Select(i => Cup(platform, i))],
            }
        );
    }

    private static void Pot(Pen pen, Palette colors)
    {
        pen.Post(12, 18, 10, 7, [colors.Accent, colors.Light]);
        Pen china = pen.At(0, 36, 0).Painted(colors.Main);
        // Flattening makes the ball about 19.4 from centre to foot. With its centre at 36, the pot
        // reaches down to 16.6 and so overlaps the stand, which is 18 high.
        china.Scaled(1, 0.88f, 1).Ball(22, 12);
        china.Tube([new(16, -8, 0), new(28, -3, 0), new(31, 9, 0), new(38, 15, 0)], 6.5f, 6, 2.8f);
        china.At(-22, 1, 0).Painted(Paints.Gold).Wire(Outlines.Arc(11.5f, 60, 300, 6), 2.2f);
        china.At(0, 16, 0).Painted(colors.Light).Scaled(1, 0.6f, 1).Dome(13, 10);
        china.At(0, 26, 0).Painted(Paints.Gold).Ball(3.6f, 6);
        foreach (Pen dot in china.Painted(colors.Light).Around(6, 22))
            dot.Boss(0.6f, Outlines.Circle(4.2f, 8));
    }

    private static SceneObject Cup(Rig platform, int index)
    {
        // Four cups stand 90 degrees apart at a height of 4, which is the top of the platform's
        // drum.
        Rig cup = platform.Part("Cup", Curves.Bearing(index * 360f / Cups, 33, 4));
        Pen pen = cup.Pen.Painted(platform.Theme.Festive(index + 2)).Lit(platform.Theme);
        pen.Lathe([new(5, 0), new(9.5f, 5), new(11, 12)], 10);
        // This profile starts at (11, 12), where the outer wall ends, so that the rim joins
        // without a gap before the surface dips to the middle.
        pen.Painted(platform.Colors.Light).Lathe([new(11, 12), new(11, 13.5f), new(0, 9)], 10);
        pen.At(11, 7.5f, 0).Wire(Outlines.Arc(4, -120, 110, 4), 1.1f, 3);
        return cup.Object;
    }
}
