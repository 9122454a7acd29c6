/*
 * Shapes the drifting models, each by a method that takes a rig and adds to it. A method first
 * makes a named part and gives it its motion, then draws with that part's pen, so the shape moves
 * along. Where two motions must not mix, one part is nested in another. Colours come from the rig,
 * so one model can appear in several liveries, and some glow more when the theme is a night one.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>What drifts between the islands, each centred on its rig.</summary>
internal static class Floaters
{
    public static void HotAirBalloon(Rig rig)
    {
        Palette colors = rig.Colors;
        Pen pen = rig.Part("Balloon").Bobbing(14, 5).Circling(8).Pen;
        // The profile runs from the narrow mouth at -22 to a quarter circle of radius 20, lifted
        // by 4, which closes at the crown at 24.
        pen.Glowing(rig.Theme.IsNight ? 0.75f : 0.2f)
            .Lathe(
                [new(4.5f, -22), new(15, -9), .. Outlines.Arc(20, 0, 90, 4).Select(point => point + new Vector2(0, 4))],
                12,
                [colors.Main, colors.Light, colors.Second, colors.Light]
            );
        pen.At(0, -33, 0).Painted(Paints.Wood).Lathe([new(0, 0), new(3.4f, 0), new(4.4f, 5), new(0, 5)], 6);
        // The ropes start at the basket's rim at -28 and end at -21, just inside the balloon's
        // mouth.
        foreach (Pen rope in pen.At(0, -28, 0).Fine().Painted(colors.Dark).Around(4, 4))
            rope.Post(0.25f, 7, 3);
    }

    /// <summary>An airship that flies ahead while it turns, and so cruises in a circle.</summary>
    public static void Airship(Rig rig)
    {
        Palette colors = rig.Colors;
        const float Speed = 4;
        const float TurningRadius = 20;
        // The rate of turn is speed over radius: 4 / 20 is 0.2 radians or about 11.5 degrees a
        // second, so a lap takes some 31 seconds. Change either constant and the circle still
        // closes.
        Rig ship = rig.Part("Airship", Direction.Back * TurningRadius)
            .Circling(float.RadiansToDegrees(Speed / TurningRadius))
            .With(new SimpleTranslate { moveX = true, moveXSpeed = Speed });
        Pen pen = ship.Pen.Glowing(rig.Theme.IsNight ? 0.6f : 0.15f);
        pen.Turned(0, 0, 90).Scaled(1, 2.4f, 1).Ball(17, 12, [colors.Main, colors.Light]);
        pen.At(-2, -19, 0).Painted(colors.Second).Box(24, 8, 9, 2.5f);
        foreach (Pen fin in pen.Turned(0, 0, 90).Painted(colors.Accent).Around(4))
            fin.Sheet(new(0, -22, 13), new(0, -38, 22), new(0, -46, 22), new(0, -40, 2));
        foreach (Pen window in pen.At(-2, -20.5f, 4.4f).Fine().Row(3, 6))
            window.Window(3.4f, 3.8f);
    }

    public static void Ghost(Rig rig)
    {
        Pen pen = rig.Part("Ghost")
            .Bobbing(12, 1.8f)
            .Part("Sheet")
            .Swaying(3, new JointPose(Turn: new(0, 14, 10)))
            .Pen.Glowing(0.8f);
        Pen sheet = pen.Painted(Color.Blend(Color.White, rig.Colors.Main, 0.12f));
        sheet.Lathe([new(15, -18), .. Outlines.Arc(12, 0, 90, 3)], 10);
        // The hem begins where the sheet's profile does, at radius 15 and height -18, so no gap
        // shows.
        sheet.At(0, -18, 0).Valance(15, 6, 10, sheet.Color);
        sheet.At(0, -4, -4).Painted(rig.Theme.Atmosphere.Horizon.Lighter(0.5f)).Halo(40, 0.5f);
        foreach (Pen side in sheet.BothSides())
        {
            side.Tube([new(10, -8, 2), new(17, -5, 4), new(20, 1, 5)], 3.6f, 5, 0.8f);
            side.Turned(0, 21, 0).At(0, 1, 12.1f).Scaled(1, 1.4f, 1).Painted(Paints.Ink).Disc(2.3f, 8);
        }
        // At this height the sheet's radius is about 13.2, so 13.4 sets the mouth just in front of
        // it. The eyes follow the same rule.
        pen.At(0, -7, 13.4f).Scaled(1, 1.3f, 1).Painted(Paints.Ink).Disc(3, 8);
    }

    public static void Bonbon(Rig rig)
    {
        Palette colors = rig.Colors;
        // The outer part holds the tilt and the inner one spins, so the sweet turns about its own
        // slanted axis.
        Pen pen = rig.Part("Tilt", euler: new(0, 0, 65)).Bobbing(12, 3).Part("Bonbon").Circling(40).Pen.Glowing(0.25f);
        pen.Scaled(1, 1.25f, 1).Ball(14, 12, [colors.Main, colors.Light]);
        // The second pen is mirrored for the other end. The wrapper starts at 16, inside the body,
        // which reaches 17.5.
        foreach (Pen end in (Pen[])[pen, pen.Scaled(1, -1, 1)])
            end.Lathe([new(2, 16), new(11, 30), new(0, 27)], 8, [colors.Second, colors.Second.Lighter(0.4f)]);
    }

    public static void Planet(Rig rig)
    {
        Pen pen = rig.Part("Tilt", euler: new(22, 0, 20)).Bobbing(10, 4).Part("Planet").Circling(25).Pen.Glowing(0.75f);
        pen.Ball(17, 12, [rig.Colors.Main, rig.Colors.Main.Lighter(0.2f)]);
        pen.Scaled(1, 0.2f, 1).Forwards().Glowing().Painted(rig.Colors.Accent).Hoop(27, 7, 18);
        // Drawn with the rig's own pen, so the halo neither tilts, bobs nor spins with the planet.
        rig.Pen.Painted(rig.Colors.Main).Halo(48, 0.5f);
    }

    public static void Snowflake(Rig rig)
    {
        Pen pen = rig.Part("Snowflake").Bobbing(10, 4).Wheeling(18).Pen.Glowing(0.85f);
        foreach (Pen arm in pen.Radiating(6))
        {
            arm.Post(1.8f, 24, 3, 0.8f);
            // The barbs branch off halfway along the arm of 24.
            foreach (Pen barb in arm.At(0, 12, 0).BothSides())
                barb.Turned(0, 0, 50).Spike(1.5f, 10, 3);
        }
    }

    public static void Gulls(Rig rig)
    {
        foreach ((int i, Pen gull) in rig.Part("Gulls").Circling(28).Pen.Glowing(0.6f).Around(5, 30).Index())
        {
            // The remainder scatters the heights: gulls 0 to 4 fly at 0, 18, 12, 6 and 0.
            foreach (Pen wing in gull.At(0, i * 7 % 4 * 6, 0).BothSides())
            {
                // The two triangles share an edge at 4, where the wing bends: it rises to there
                // and droops to the tip.
                wing.Sheet(new(0, 0, 0), new(4, 3.4f, 0), new(4, 1.8f, 0));
                wing.Sheet(new(4, 3.4f, 0), new(10, 1.6f, 0), new(4, 1.8f, 0));
            }
        }
    }
}
