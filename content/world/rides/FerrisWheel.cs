/*
 * Builds a big wheel from a fixed stand, a turning Wheel part and a gondola for each hanger. Each
 * hanger is a child of the wheel and is carried round by it, but turns back at the same speed.
 * Build passes the wheel's controller the gondolas and two small drive wheels, which belong to the
 * rig and so stay at the stand.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>A big wheel whose gondolas rock as it turns.</summary>
internal static class FerrisWheel
{
    private const float Radius = 56;
    private const float HubHeight = 78;
    /// <summary>
    /// The controller gets this speed for the wheel and each hanger gets its negative. The two must
    /// stay equal and opposite, or the gondolas would slowly tip over.
    /// </summary>
    private const float Speed = 11;
    private const int Gondolas = 8;

    public static void Build(Rig rig)
    {
        Stand(rig.Pen, rig.Theme);
        Rig wheel = rig.Part("Wheel", new(0, HubHeight, 0));
        Wheel(wheel.Pen, rig.Theme);
        // The spread runs the query at once, so each gondola is built a single time and in order.
        // A lazy sequence would build new parts whenever it was enumerated.
        wheel.With(
            new FerrisWheelController
            {
                rotationSpeed = Speed,
                rockingAmplitude = 9,
                chairs = [.. Enumerable.Range(0, Gondolas).Select(i => Gondola(wheel, i))],
                wheelsForward = [DriveWheel(rig, -14)],
                wheelsReverse = [DriveWheel(rig, 14)],
            }
        );
    }

    private static void Stand(Pen pen, Theme theme)
    {
        pen.Painted(theme.Palette.Main).Block(70, 5, 30, 1.5f);
        foreach (Pen side in pen.Painted(theme.Palette.Light).BothSides())
        {
            side.Tube([new(29, 3, 12), new(0, HubHeight, 9)], 2.8f, 5, 1.8f);
            side.Tube([new(29, 3, -12), new(0, HubHeight, -9)], 2.8f, 5, 1.8f);
        }
        Pen hub = pen.At(0, HubHeight, 11.5f).Lit(theme);
        hub.Painted(theme.Palette.Main).Boss(1, Outlines.Circle(12, 12));
        hub.At(0, 0, 1.2f).Painted(Paints.Gold).Glowing(0.6f).Star(10.5f);
        if (theme.IsNight)
            hub.Painted(theme.Palette.Main).Halo(Radius * 1.5f, 0.45f);
    }

    private static void Wheel(Pen pen, Theme theme)
    {
        Pen frame = pen.At(0, 0, -5).Lit(theme);
        frame.Painted(theme.Palette.Main).Hoop(Radius, 5, 24, 3);
        // The inner hoop lies at 0.62 of the radius, about 34.7. The inner bulbs below repeat that
        // factor, so change both together.
        frame.Painted(theme.Palette.Second).Hoop(Radius * 0.62f, 3.6f, 16, 3);
        // Twice as many spokes as gondolas gives 16, set 22.5 degrees apart, with the two colours
        // alternating evenly all the way round.
        foreach ((int i, Pen spoke) in frame.Radiating(Gondolas * 2).Index())
        {
            spoke.Painted(i % 2 == 0 ? theme.Palette.Light : theme.Palette.Accent).Post(1.1f, Radius, 3);
            spoke.At(0, Radius, 3).Bulb(1.9f);
            spoke.At(0, Radius * 0.62f, 2.4f).Bulb(1.5f);
        }
    }

    private static SceneObject Gondola(Rig wheel, int index)
    {
        // The hanger turns against the wheel, which keeps the gondola upright.
        Rig hanger = wheel.Part("Hanger", new(Outlines.Polar(Radius, index * 360f / Gondolas), 2)).Wheeling(-Speed);
        // The gondola is a part of its own inside the hanger, and it is the one returned to the
        // controller. Its rocking therefore adds to the hanger's turning instead of competing with
        // it for one joint.
        Rig gondola = hanger.Part("Gondola");
        Pen pen = gondola.Pen.Painted(wheel.Theme.Festive(index + 1)).Lit(wheel.Theme);
        pen.Lathe([new(0, -16), new(5.5f, -15), new(7.5f, -9), new(0, -9)], 7);
        pen.Lathe([new(0, -4), new(8, -4), new(5, -0.8f), new(0, 1)], 7);
        pen.At(0, -9, 0).Painted(wheel.Colors.Light).Post(1.2f, 5, 3);
        return gondola.Object;
    }

    private static SceneObject DriveWheel(Rig rig, float x)
    {
        Rig drive = rig.Part("Drive wheel", new(x, 7, 16));
        drive.Pen.Fine().Painted(Paints.Gold).Star(6, points: 8);
        return drive.Object;
    }
}
