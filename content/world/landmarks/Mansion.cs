/*
 * Composes a crooked house from two gabled wings and two turrets, each drawn upright by its own
 * method and tilted by the pen that Build hands over. The bats share one circling part, so the
 * flock turns as a whole about the house.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The funhouse's landmark: a crooked house with bats round its tower.</summary>
internal static class Mansion
{
    public static void Build(Rig rig)
    {
        (Pen pen, Palette colors) = (rig.Pen.Glowing(0.2f), rig.Colors);
        Wing(pen.Turned(0, 0, 3), colors, width: 46, storeys: 2);
        Wing(pen.At(34, 0, 4).Turned(0, 12, -7), colors, width: 28, storeys: 1);
        Turret(pen.At(-33, 0, 6).Turned(0, 0, 7), colors, storeys: 3);
        Turret(pen.At(8, 40, -10).Turned(0, 0, -6).Scaled(0.9f), colors, storeys: 3);
        Pen door = pen.At(0, 0, 17.6f).Glowing().Painted(colors.Second);
        door.Opening(13, 18);
        door.At(0, 8, 2).Halo(30);
        Figurines.Pumpkin(pen.At(22, 0, 36).Scaled(1.6f), rig.Theme);

        Pen flock = rig.Part("Bats", new(0, 104, 0)).Circling(-35).Pen.Painted(Paints.Ink);
        // The remainder scatters the heights without chance: 0, 24, 16, 8, 0 and 24 for the six
        // bats.
        foreach ((int i, Pen place) in flock.Around(6, 44).Index())
            Bat(place.At(0, i * 7 % 4 * 8, 0));
    }

    private static void Wing(Pen pen, Palette colors, float width, int storeys)
    {
        float eaves = 6 + storeys * 22;
        pen.Painted(colors.Main).Gabled(width, eaves, eaves + width * 0.7f, 34);
        // The roof is 4 wider on each side, and the gable climbs 1.4 per unit of width, so
        // starting 5.6 lower lays its underside along the gable. A change to the overhang or to
        // the 0.7 pitch must change the 5.6 too.
        pen.At(0, eaves - 5.6f, 0).Painted(colors.Dark.Lighter(0.1f)).Roof(width + 8, width * 0.7f + 5.6f, 40, 4);
        pen.At(0, eaves + 3, 17).Window(8, 11);
        for (int storey = 0; storey < storeys; storey++)
        {
            // Windows lean 6 degrees one way or the other, and adding storey swaps the pattern on
            // the next floor.
            foreach ((int i, Pen window) in pen.At(0, 8 + storey * 22, 17).Row(2, width * 0.56f).Index())
                window.Turned(0, 0, (i + storey) % 2 * 12 - 6).Window(7.5f, 12);
        }
    }

    private static void Turret(Pen pen, Palette colors, int storeys)
    {
        float height = storeys * 22;
        pen.Painted(colors.Main.Lighter(0.15f)).Post(10, height, 6, 13);
        pen.At(0, height, 0).Painted(colors.Accent).Lathe([new(0, 0), new(18, 0), new(8, 12), new(0, 40)], 6);
        // The loop skips the ground floor. Z grows by 1 a storey because the turret widens from 10
        // to 13 over its three storeys.
        for (int storey = 1; storey < storeys; storey++)
            pen.At(0, 4 + storey * 22, 9.4f + storey).Window(6, 11);
    }

    private static void Bat(Pen pen)
    {
        pen.Bead(2.2f);
        foreach (Pen wing in pen.BothSides())
        {
            wing.Sheet(new(0, 0, 0), new(5, 5, 0), new(5, -1, 0));
            wing.Sheet(new(5, 5, 0), new(11, -1, 0), new(5, 0.5f, 0));
        }
    }
}
