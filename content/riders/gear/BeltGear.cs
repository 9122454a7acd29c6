/*
 * Supplies the list of waist accessories and the methods that draw them, about a waist of radius 1
 * with the front at +Z. Accessory runs a drawing method when its mesh is first needed and keeps
 * the result. Orbit is the one moving part here; the other entries stand still.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>What is worn round the waist, by id.</summary>
internal static class BeltGear
{
    /// <summary>
    /// Ids are positions in this list. Orbit's yaw ends on 360, which looks the same as 0, so the
    /// loop has no jump.
    /// </summary>
    public static IReadOnlyList<Accessory> All { get; } =
    [
        new("No belt", Fitting.Waist),
        new("Snack belt", Fitting.Waist, SnackBelt),
        new("Duck ring", Fitting.Waist, DuckRing),
        new("Champion's belt", Fitting.Waist, ChampionsBelt),
        new("Tutu", Fitting.Waist, Tutu),
        new Accessory("Orbit", Fitting.Waist).Moving(Orbit, 2.2f, share => new(new Vector3(0, share * 360, 0))),
    ];

    private static void SnackBelt(Pen pen)
    {
        pen.Painted(Brown).Band(1.12f, 0.4f, 0.16f);
        pen.At(0, 0, 1.12f).Painted(Gold).Box(0.55f, 0.5f, 0.14f, 0.06f);
        Pen popcorn = pen.Turned(0, 72, 0).At(0, -0.5f, 1.42f);
        popcorn.Lathe([new(0, 0), new(0.28f, 0), new(0.4f, 0.75f)], 10, [Red, White]);
        foreach (Pen kernel in popcorn.Painted(Cream).Around(3))
            kernel.At(0, 0.8f, 0.17f).Ball(0.24f, 5);
        Pen drink = pen.Turned(0, -75, 0).At(0, -0.45f, 1.35f);
        drink.Painted(Teal).Lathe([new(0, 0), new(0.22f, 0), new(0.3f, 0.7f), new(0, 0.74f)], 8);
        drink.Painted(Magenta).Tube([new(0, 0.7f, 0), new(0, 1.05f, 0), new(0, 1.15f, 0.2f)], 0.05f, 4);
    }

    private static void DuckRing(Pen pen)
    {
        // The arc leaves out the 80 degrees that face the body. Its ends lie at radius 1.3 - 0.31
        // = 0.99, so the waist hides the gap.
        pen.Painted(Gold)
            .Shaded(0)
            .Glowing(0.4f)
            .Lathe([.. Outlines.Arc(0.4f, -140, 140, 6).Select(point => point + new Vector2(1.3f, 0))], 12);
        Pen head = pen.At(0, 0.62f, 1.62f);
        head.Painted(Gold).Ball(0.45f, 8);
        head.At(0, -0.08f, 0.46f).Painted(Orange).Egg(0.26f, 0.11f, 0.26f, 6);
        foreach (Pen side in head.Painted(Ink).BothSides())
            side.OnSkull(42, 18, 0.41f).Spot(0.07f, 0.09f, 0.05f, 6);
        pen.At(0, 0.15f, -1.5f).Turned(-45, 0, 0).Painted(Gold).Tuft(0.28f, 0.7f);
    }

    private static void ChampionsBelt(Pen pen)
    {
        pen.Painted(Wine).Band(1.14f, 0.62f, 0.18f);
        // The first of the six places is the front, which is left free for the medal.
        foreach (Pen plate in pen.Painted(Gold).Glowing(0.25f).Around(6).Skip(1))
            plate.At(0, 0, 1.12f).Spot(0.28f, 0.26f, 0.14f, 8);
        Pen medal = pen.At(0, 0, 1.1f).Glowing(0.25f);
        medal.Forwards().Painted(Gold).Cylinder(0.55f, 0.2f, 12, 0.06f);
        medal.At(0, 0, 0.2f).Painted(Red).Star(0.42f, 0.14f);
    }

    private static void Tutu(Pen pen)
    {
        pen = pen.Shaded(0).Glowing(0.4f);
        pen.Painted(Magenta).Band(1.12f, 0.3f, 0.16f);
        pen.Lathe(
            [new(1.1f, -0.4f), new(1.75f, -0.5f), new(1.55f, -0.16f), new(1.05f, 0.05f)],
            16,
            [Pink, Pink.Lighter(0.4f)]
        );
        // A side of 16 spans 22.5 degrees, so a turn of 11 sets these stripes about halfway
        // between those above. The radius of 1.95 against 1.75 lets this layer show below the
        // other.
        pen.Turned(0, 11, 0).Lathe([new(1, -0.5f), new(1.95f, -0.82f), new(1.65f, -0.42f)], 16, [White, Lilac]);
        pen.At(0, 0.08f, 1.18f).Painted(Magenta).Bow(0.5f);
    }

    private static void Orbit(Pen pen)
    {
        // The tilt is part of the mesh while the motion turns about the upright axis, so the ring
        // wobbles as it spins.
        Pen ring = pen.Turned(8, 0, 0).Glowing(0.6f);
        ring.Painted(Cyan).Lathe([new(1.35f, 0), new(1.7f, -0.12f), new(1.7f, 0.12f), new(1.35f, 0)], 16);
        Color[] planets = [Orange, Magenta, Lime];
        foreach ((Pen place, Color color) in ring.Around(planets.Length).Zip(planets))
            place.At(0, 0.05f, 1.6f).Painted(color).Ball(0.32f, 8);
    }
}
