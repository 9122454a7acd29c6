/*
 * Draws five prizes by giving simple solids to a pen. Each method places, turns and paints its
 * parts relative to the pen it receives, and returns and stores nothing. Daily and Weekly hold the
 * methods as delegates, so building either list draws nothing until a caller invokes an entry. An
 * entry is found only by its place in its list, so reordering or inserting one changes what an
 * existing index yields.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Props;

/// <summary>Fairground prizes to collect, by id. Each faces +Z.</summary>
internal static class Keepsakes
{
    public static IReadOnlyList<Action<Pen>> Daily { get; } = [Lollipop, IceCream, Teddy];
    public static IReadOnlyList<Action<Pen>> Weekly { get; } = [BigTop, Trophy];

    private static void Lollipop(Pen pen)
    {
        // The turned, glowing pen replaces the parameter, so stick, bow, strands and end balls
        // share one tilt. A shape drawn from the old pen would stand upright beside them.
        pen = pen.Turned(0, 0, -14).Glowing(0.2f);
        pen.Painted(White).Capsule(new(0, -2.3f, 0), default, 0.09f);
        pen.At(0, -1.35f, 0.12f).Painted(Cyan).Bow(0.6f);
        Color[] flavours = [Magenta, White, Gold];
        for (int strand = 0; strand < flavours.Length; strand++)
        {
            // The 33 points run from the centre to radius 32 * 0.033 = 1.056 while turning 32 * 15
            // = 480 degrees, one and a third turns. Strands start 120 degrees apart, so the three
            // colours interleave.
            Vector3[] spiral =
            [
                .. Enumerable
                    .Range(0, 33)
                    .Select(step => new Vector3(Outlines.Polar(step * 0.033f, step * 15 + strand * 120), 0)),
            ];
            pen.Painted(flavours[strand]).Tube(spiral, 0.16f, 8);
            // A ball of the tube's own radius rounds off the strand's outer end.
            pen.At(spiral[^1]).Painted(flavours[strand]).Ball(0.16f, 8);
        }
    }

    private static void IceCream(Pen pen)
    {
        pen = pen.Turned(0, 0, 10);
        pen.Lathe([new(0, -2), new(0.8f, 0)], 14, [Tan, Tan.Darker(0.12f)]);
        // Scoops reach 0.72 above and below their centres: the lower spans -0.37 to 1.07, the
        // upper 0.53 to 1.97. The overlap leaves no gap, and the cherry at 2.12 sinks a little
        // into the top.
        foreach ((float height, Color flavour) in ((float, Color)[])[(0.35f, Mint), (1.25f, Pink)])
        {
            pen.At(0, height, 0).Painted(flavour).Egg(0.82f, 0.72f, 0.82f, 16);
            foreach (Pen drip in pen.Painted(flavour).Around(9))
                drip.At(0, height - 0.32f, 0.68f).Ball(0.28f, 8);
        }
        pen.At(0, 2.12f, 0).Painted(Red).Ball(0.26f, 12);
    }

    private static void Teddy(Pen pen)
    {
        // Parts drawn from this pen stay tan unless repainted, which is why ears, arms and legs
        // below name no colour.
        Pen fur = pen.Painted(Tan);
        fur.At(0, 0.85f, 0).Egg(0.85f, 0.9f, 0.75f, 14);
        fur.At(0, 2.3f, 0).Egg(0.98f, 0.85f, 0.85f, 16);
        pen.At(0, 2.08f, 0.7f).Painted(Cream).Spot(0.42f, 0.32f, 0.32f, 14);
        pen.At(0, 2.18f, 0.98f).Painted(Cocoa).Spot(0.15f, 0.11f, 0.12f);
        pen.At(0, 1.5f, 0.66f).Painted(Red).Bow(0.55f);
        foreach (Pen side in fur.BothSides())
        {
            side.At(0.72f, 3, 0).Egg(0.36f, 0.36f, 0.22f, 12);
            side.At(0.74f, 3.02f, 0.17f).Painted(Pink).Spot(0.2f, 0.2f);
            side.At(0.4f, 2.48f, 0.72f).Painted(Ink).Ball(0.11f, 8);
            side.Capsule(new(0.65f, 1.3f, 0), new(1.2f, 0.9f, 0.35f), 0.3f, 10);
            side.Capsule(new(0.4f, 0.3f, 0.2f), new(0.8f, 0.32f, 0.85f), 0.36f, 10);
            side.At(0.86f, 0.34f, 1.14f).Painted(Cream).Spot(0.21f, 0.23f, 0.08f);
        }
    }

    private static void BigTop(Pen pen)
    {
        pen.Painted(Blue).Cylinder(1.75f, 0.25f, 20, 0.08f);
        pen.Cylinder(1.35f, 1.4f, 16, stripes: [Red, White]);
        pen.Lathe([new(0, 1.3f), new(1.6f, 1.3f), new(1.6f, 1.5f), new(0.7f, 2), new(0, 2.8f)], 16, [White, Red]);
        pen.At(0, 1.5f, 0).Painted(Gold).Torus(1.6f, 0.14f, 16);
        // Turning before moving swings the door round the tent's axis with the offset, so it still
        // lies 1.3 from the centre.
        pen.Turned(0, 20, 0)
            .At(0, 0.25f, 1.3f)
            .Painted(Plum)
            .Extrusion([new(-0.5f, 0), new(0.5f, 0), new(0, 1)], 0.14f);
        pen.At(0, 2.9f, 0).Turned(0, 20, 0).Painted(Gold).Glowing(0.3f).Star(0.42f, 0.16f);
    }

    private static void Trophy(Pen pen)
    {
        pen.At(0, 0.25f, 0).Painted(Plum).Box(1.6f, 0.5f, 1.6f, 0.1f);
        Pen gold = pen.Painted(Gold).Glowing(0.2f);
        // The profile climbs from foot to lip and then steps in to radius 0.98 at height 3.1,
        // exactly where the amber lathe below starts. Move both points together or a gap opens
        // inside the cup.
        gold.Lathe(
            [
                new(0.62f, 0.5f),
                new(0.5f, 0.7f),
                new(0.18f, 0.9f),
                new(0.2f, 1.3f),
                new(0.7f, 1.6f),
                new(1, 2.2f),
                new(1.08f, 3),
                new(1.18f, 3.1f),
                new(0.98f, 3.1f),
            ],
            20
        );
        gold.Painted(Amber).Lathe([new(0.98f, 3.1f), new(0, 2.6f)], 20);
        foreach (Pen side in gold.BothSides())
            side.Tube(
                Curves.Sweep(8, new(0.95f, 2.75f, 0), new(2.1f, 3.1f, 0), new(1.7f, 1.8f, 0), new(0.7f, 1.8f, 0)),
                0.12f,
                8
            );
        // At height 2.4 the cup's radius is about 1.02, so an offset of 1.04 sets the star just
        // proud of it. The last turn leans the star without moving it.
        gold.Turned(0, 18, 0).At(0, 2.4f, 1.04f).Turned(8, 0, 0).Painted(Red).Star(0.48f, 0.16f);
    }
}
