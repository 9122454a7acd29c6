/*
 * Supplies the list of head accessories and the methods that draw them. Most are drawn about a
 * skull of radius 1 and stay outside 1.1, where the hair ends; the halo is drawn from the top of
 * the hair instead. Hats that sit on the forehead start from Brow, which gives them a shared tilt
 * and height. The propeller and the halo are moving parts, with meshes apart from any fixed one.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>What is worn on the head, by id. Those that leave the hair showing must have the ids 1 and 6.</summary>
internal static class HeadGear
{
    /// <summary>Hats sit tipped back, clear of the eyes.</summary>
    private const float Tip = -14;

    /// <summary>
    /// Ids are positions in this list, so an entry inserted before Halo would push it off 6. The
    /// fitting also sets the draw distance: Skull entries get that of the body, and the halo that
    /// of details.
    /// </summary>
    public static IReadOnlyList<Accessory> All { get; } =
    [
        new("No hat", Fitting.Skull),
        new("Star shades", Fitting.Skull, StarShades),
        new Accessory("Propeller cap", Fitting.Skull, Cap).Moving(
            Propeller,
            0.45f,
            share => new(new Vector3(0, share * 360, 0))
        ),
        new("Top hat", Fitting.Skull, TopHat),
        new("Horned helmet", Fitting.Skull, HornedHelmet),
        new("Crown", Fitting.Skull, Crown),
        new Accessory("Halo", Fitting.AboveHair).Moving(
            Halo,
            1.6f,
            share => new(Move: Direction.Up * (0.06f * Stances.Wave(share, 1)))
        ),
        new("Space helmet", Fitting.Skull, SpaceHelmet),
        new("Bobble hat", Fitting.Skull, BobbleHat),
    ];

    /// <summary>
    /// The turn comes first, so the rise of 0.3 follows the tipped axis and the hat stays centred
    /// on it.
    /// </summary>
    private static Pen Brow(Pen pen) => pen.Turned(Tip, 0, 0).At(0, 0.3f, 0);

    private static void StarShades(Pen pen)
    {
        pen = pen.Glowing(0.25f);
        foreach (Pen side in pen.BothSides())
        {
            // The distance of 1.13 clears the hair at 1.1. The parts of the lens then step forward
            // by 0.04 each, so that none is buried in the one behind.
            Pen lens = side.OnSkull(24, 1, 1.13f).Turned(0, -6, -10);
            lens.Painted(Magenta).Extrusion(Outlines.Star(0.55f, 0.34f), 0.08f);
            lens.At(0, 0, 0.04f).Painted(Plum).Star(0.42f, 0.06f);
            lens.At(0.09f, 0.09f, 0.08f).Painted(White).Spot(0.05f, 0.07f, 0.02f, 6);
        }
        pen.At(0, 0.1f, -0.02f).Painted(Magenta).Lathe([new(1.12f, -0.06f), new(1.12f, 0.06f), new(0.9f, 0.07f)], 16);
    }

    private static void Cap(Pen pen)
    {
        Pen brow = Brow(pen);
        brow.Scaled(1, 0.8f, 1).Dome(1.14f, 16, [Red, Red, Gold, Gold, Blue, Blue, Lime, Lime]);
        brow.At(0, 0.04f, 1).Turned(-4, 0, 0).Painted(Red).Egg(0.8f, 0.08f, 0.75f, 12);
        // Drawn with the untipped pen, because the propeller turns about the skull's upright axis.
        // The post ends at 1.1 + 0.42 = 1.52, the height at which Propeller puts its hub; change
        // both together.
        pen.At(0, 1.1f, 0).Painted(Silver).Cylinder(0.06f, 0.42f, 6);
    }

    private static void Propeller(Pen pen)
    {
        pen.At(0, 1.52f, 0).Painted(Red).Ball(0.13f, 6);
        // The blades' inner ends, at 0.52 - 0.48 = 0.04, lie within the hub's radius of 0.13.
        foreach (Pen blade in pen.At(0, 1.52f, 0).Painted(Lemon).Around(2))
            blade.At(0.52f, 0, 0).Turned(25, 0, 0).Egg(0.48f, 0.05f, 0.19f, 6);
    }

    private static void TopHat(Pen pen)
    {
        Pen hat = Brow(pen).Turned(0, 0, 5).At(0, 0.22f, 0);
        hat.Painted(Plum).Lathe([new(0.8f, -0.08f), new(1.45f, 0), new(1.45f, 0.1f), new(0.95f, 0.08f)], 16);
        hat.Painted(Gold).Lathe([new(1, 0.05f), new(0.95f, 0.42f), new(0.8f, 0.42f)], 16);
        // This starts at radius 0.9 and height 0.4, just inside the top of the gold band, so the
        // join does not show.
        hat.Painted(Violet).Lathe([new(0.9f, 0.4f), new(0.9f, 0.8f), new(1.05f, 1.45f), new(0, 1.5f)], 16);
        hat.At(0, 0.3f, 1).Painted(Red).Star(0.32f, 0.12f);
        hat.At(0.92f, 0.3f, -0.3f)
            .Turned(-20, 0, -18)
            .Scaled(0.4f, 1, 1)
            .At(0, 0.6f, 0)
            .Painted(Magenta)
            .Egg(0.25f, 0.7f, 0.25f, 6);
    }

    private static void HornedHelmet(Pen pen)
    {
        Pen brow = Brow(pen);
        brow.Scaled(1, 0.85f, 1).Dome(1.14f, 16, [Silver, Silver, Silver, Steel]);
        brow.At(0, 0.1f, 0).Painted(Brown).Band(1.2f, 0.3f, 0.16f, 16);
        brow.At(0, 0.92f, 0).Painted(Gold).Tuft(0.16f, 0.35f);
        foreach (Pen side in brow.BothSides())
        {
            // The horn starts at 0.8, inside the dome of 1.14, and thins from 0.3 to 0.01 at its
            // tip. The gold ring of 0.35 covers the place where it comes out.
            side.Painted(Cream)
                .Tube(Curves.Sweep(5, new(0.8f, 0.45f, 0), new(1.9f, 0.55f, 0), new(1.5f, 1.6f, 0.1f)), 0.3f, 7, 0.01f);
            side.At(1.04f, 0.48f, 0).Turned(0, 0, -80).Painted(Gold).Band(0.35f, 0.16f, 0.12f, 8);
        }
    }

    private static void Crown(Pen pen)
    {
        Pen rim = Brow(pen).At(0, 0.25f, 0);
        rim.Painted(White).Band(1.12f, 0.32f, 0.25f, 14);
        rim.At(0, 0.1f, 0).Scaled(1, 0.9f, 1).Painted(Red).Dome(0.93f, 12);
        // The lip turns in to radius 0.85 at height 0.45, where the red dome has a radius of about
        // 0.845, so no gap shows between them.
        rim.Painted(Gold).Glowing(0.25f).Lathe([new(0.98f, 0.1f), new(1.04f, 0.45f), new(0.85f, 0.45f)], 14);
        foreach (Pen point in rim.Glowing(0.25f).Around(7))
        {
            point.At(0, 0.4f, 0.96f).Turned(14, 0, 0).Scaled(1, 1, 0.3f).Painted(Gold).Cone(0.45f, 0.75f, 4);
            point.At(0, 0.38f, 1.04f).Painted(Cyan).Spot(0.12f, 0.15f, 0.1f, 5);
        }
    }

    /// <summary>
    /// The tilt is written out here, so a change to Tip does not reach the halo.
    /// </summary>
    private static void Halo(Pen pen) =>
        pen.At(0, 0.3f, -0.1f).Turned(-14, 0, 6).Painted(Lemon).Glowing(0.75f).Torus(0.7f, 0.2f, 14);

    private static void SpaceHelmet(Pen pen)
    {
        Pen shell = pen.Scaled(1.12f);
        shell.Painted(Red).Crop(brow: 30, ears: -40, nape: -48, points: 0);
        Pen paint = shell.Scaled(1.09f);
        paint.Painted(Ice).Glowing(0.5f).Patch(0, 48, Skulls.Oval(0.72f, 0.26f, 14), layer: 2);
        // The paint lies at 1.12 * 1.09 = 1.22. This pen is unscaled, so the star needs that
        // product as its distance and must follow if either scale changes.
        pen.OnSkull(180, 2, 1.22f).Painted(White).Star(0.4f, 0.12f);
        pen.At(0, 0.85f, -0.4f).Turned(-25, 0, 0).Painted(White).Egg(0.12f, 0.66f, 0.72f, 10);
        foreach (Pen side in pen.BothSides())
            side.OutOfSkull(92, -8, 1.1f).Painted(White).Lathe([new(0.42f, 0), new(0.4f, 0.26f), new(0, 0.34f)], 10);
    }

    private static void BobbleHat(Pen pen)
    {
        Pen brow = Brow(pen).At(0, 0.14f, 0);
        // The cloth ends here and the bobble sits here, so both move together.
        Vector3 tip = new(0.75f, 0.95f, -1.25f);
        brow.Painted(White).Band(1.22f, 0.42f, 0.26f, 16);
        brow.Painted(Red)
            .Tube(Curves.Sweep(6, default, new(0, 1.2f, 0), new(0.25f, 1.9f, -0.7f), tip), 1.1f, 12, 0.05f);
        brow.At(tip).Painted(White).Ball(0.3f, 8);
    }
}
