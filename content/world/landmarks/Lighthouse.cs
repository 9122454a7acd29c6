/*
 * Stacks a banded tower, a gallery, a lamp and a roof, with nearly all the upper heights measured
 * from Gallery. Two huts flank the foot, and the beams hang on a circling part so that they sweep
 * while the tower stands still.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The pier's landmark: a lighthouse with a sweeping beam.</summary>
internal static class Lighthouse
{
    private const float Gallery = 96;

    public static void Build(Rig rig)
    {
        (Pen pen, Palette colors) = (rig.Pen.Glowing(0.2f), rig.Colors);
        pen.Painted(colors.Dark).Drum(25, 7, 12);
        pen.Banded(21, 12, Gallery, 6, 12, colors.Light, colors.Second);
        pen.At(0, Gallery - 5, 0).Painted(colors.Dark).Lathe([new(12, 0), new(19, 5), new(19, 8), new(0, 8)], 12);
        pen.At(0, Gallery + 4, 0).BulbRing(12, 19, 1.2f);
        pen.At(0, Gallery + 3, 0).Glowing().Painted(Paints.Lamplight).Post(10, 15, 8);
        pen.At(0, Gallery + 18, 0).Painted(rig.Theme.Festive(3)).Cone(15, 15, 12);
        pen.At(0, Gallery + 32, 0).Painted(colors.Accent).Pennant(12);
        pen.At(0, Gallery + 10, 12).Painted(Paints.Gold).Halo(40);
        // Each window steps back 2.7 for 29 of height, following a wall that narrows from 21 to
        // 12: at height 37 the wall's radius is about 17.5, as is the window's Z.
        for (int floor = 0; floor < 3; floor++)
            pen.At(0, 8 + floor * 29, 20.2f - floor * 2.7f).Turned(-5, 0, 0).Window(6, 10);
        foreach ((int i, Pen place) in pen.At(0, 0, 14).Row(2, 78).Index())
            Stalls.Hut(place.Scaled(1.8f), rig.Theme.Recoloured(3 + i));

        foreach (
            Pen beam in rig.Part("Beam", new(0, Gallery + 10, 0)).Circling(40).Pen.Painted(Paints.Lamplight).BothSides()
        )
            beam.Turned(0, 0, 90).Beam(110, 20);
    }
}
