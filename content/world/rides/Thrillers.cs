/*
 * Builds two wide rides whose movement comes from the parts themselves, without a controller. Each
 * method draws the fixed structure with the rig's pen and then puts the moving piece in a part
 * whose origin is the centre of its movement. The train and the boat are drawn away from that
 * origin, so turning the part swings them along an arc.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The wide rides.</summary>
internal static class Thrillers
{
    private const float LoopRadius = 36;

    /// <summary>A roller coaster whose train is for ever in the loop.</summary>
    public static void Coaster(Rig rig)
    {
        (Pen pen, Palette colors) = (rig.Pen, rig.Colors);
        // The track rises and falls three times in one lap: the height is 6 at share 0, 54 at one
        // sixth and 6 again at one third. Whole cycles make the end meet the start. The depth is
        // squeezed to 0.7, so 56 becomes about 39.
        Vector3[] circuit = Curves.Path(
            30,
            share =>
                Curves.Bearing(share * 360, 56, 30 - 24 * MathF.Cos(share * MathF.Tau * 3)) * new Vector3(1, 1, 0.7f)
        );
        pen.Painted(colors.Second).Lit(rig.Theme).Tube(circuit, 2.8f, 4);
        // The first point is skipped because the circuit closes on it, and the last point already
        // puts a post there.
        foreach (Vector3 point in circuit[1..])
            pen.Painted(colors.Light).Rod(point with { Y = 0 }, point, 0.9f, 3);

        var hub = new Vector3(0, LoopRadius + 30, 0);
        pen.At(hub).Lit(rig.Theme).Hoop(LoopRadius, 6, 20, 4, [colors.Main, colors.Main, colors.Main, colors.Light]);
        foreach (Pen side in pen.Painted(colors.Light).BothSides())
            side.Rod(new(44, 0, 0), hub + new Vector3(LoopRadius, -6, 0), 1.8f);
        // The part sits at the hub of the loop, so wheeling carries the cars round it. Each car is
        // turned by a further 21 degrees and then moved 29.5 down, which places it just inside the
        // hoop of radius 36.
        Pen train = rig.Part("Train", hub).Wheeling(110).Pen.Lit(rig.Theme);
        for (int car = 0; car < 4; car++)
            train
                .Turned(0, 0, car * 21)
                .At(0, 6.5f - LoopRadius, 0)
                .Painted(rig.Theme.Festive(car + 2))
                .Box(10, 7, 8, 2);
    }

    /// <summary>A ship that swings from a frame.</summary>
    public static void SwingBoat(Rig rig)
    {
        const float Pivot = 80;
        Palette colors = rig.Colors;
        rig.Pen.Painted(colors.Second).Block(80, 4, 36, 1.5f);
        foreach (Pen side in rig.Pen.Lit(rig.Theme).BothSides())
        {
            foreach (float z in (float[])[-14, 14])
                side.StripedTube(
                    Curves.Path(5, share => new Vector3(34 - 34 * share, Pivot * share, z)),
                    2.3f,
                    4,
                    colors.Main,
                    colors.Light
                );
        }
        rig.Pen.At(0, Pivot, 17).Painted(Paints.Gold).Glowing(0.6f).Star(12, points: 8);

        // The part's origin is the beam at Pivot, not the hull, so that swaying swings the boat
        // like a pendulum. The hull is drawn 62 lower, at a height of 18 when at rest.
        Pen boat = rig.Part("Boat", new(0, Pivot, 0)).Swaying(4.5f, new JointPose(Turn: new(0, 0, 52))).Pen;
        Pen hull = boat.At(0, -62, 0).Lit(rig.Theme);
        hull.Painted(colors.Accent)
            .Extrusion(
                [
                    new(-36, 15),
                    new(-29, -2),
                    new(-15, -9),
                    new(15, -9),
                    new(29, -2),
                    new(38, 17),
                    new(22, 5),
                    new(-22, 5),
                ],
                18,
                2
            );
        foreach ((int i, Pen shield) in hull.At(0, -1, 9.2f).Row(5, 9).Index())
            shield.Painted(i % 2 == 0 ? colors.Light : colors.Main).Boss(1, Outlines.Circle(3.4f, 7));
        // The default start is the part's origin, which is the pivot, so the rods stay fixed to
        // the beam as the boat swings.
        foreach (Pen side in boat.Painted(colors.Light).BothSides())
            side.Rod(default, new(20, -58, 0), 1.2f);
    }
}
