/*
 * Builds a merry-go-round on the rig it is given. The base drum is drawn with the rig's own pen,
 * while the frame, the horses and the crank hang from one Platform part, so that they move with
 * it. Build draws the frame first, then makes a child part for each horse, so that it can bob by
 * itself, and then the crank. Last, it hands the finished platform and crank objects to the
 * controller, so both must exist by then.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>A merry-go-round with horses that rise and fall under their cranks.</summary>
internal static class Carousel
{
    private const int Horses = 6;
    private const float HorseRing = 30;
    private const float Eaves = 40;

    public static void Build(Rig rig)
    {
        rig.Pen.Painted(rig.Colors.Light).Drum(44, 2.5f, 16);
        Rig platform = rig.Part("Platform");
        Frame(platform.Pen, rig.Theme);
        for (int i = 0; i < Horses; i++)
        {
            // Six horses stand 60 degrees apart, so horse 2 is at 120. The float 360f keeps the
            // spacing even for a count that does not divide 360.
            float bearing = i * 360f / Horses;
            Rig horse = platform.Part("Horse", Curves.Bearing(bearing, HorseRing, 14), new(0, bearing - 90, 0));
            // Odd horses start high, so neighbours move in opposition. This closes round the ring
            // because Horses is even; with five, the last horse and the first would both start
            // low.
            Horse(horse.Bobbing(6, 1.3f, startsHigh: i % 2 == 1).Pen.Fine().Lit(rig.Theme), rig.Theme.Festive(i));
        }
        Rig crank = platform.Part("Crank", new(0, Eaves - 9, 0));
        Crank(crank.Pen.Fine().Painted(Paints.Gold));
        rig.With(
            new CarouselController
            {
                rideSpeed = -24,
                Platform = platform.Object,
                Cranks = [crank.Object],
            }
        );
    }

    private static void Frame(Pen pen, Theme theme)
    {
        Palette colors = theme.Palette;
        pen.Drum(39, 6, 16, [colors.Main, colors.Second]);
        pen.Lit(theme).Post(10, Eaves, 8, stripes: [colors.Accent, colors.Light]);
        // The poles take their count and radius from the same constants as the horses, so the two
        // rings change together.
        foreach (Pen pole in pen.Painted(Paints.Gold).Glowing(0.3f).Around(Horses, HorseRing))
            pole.Post(0.9f, Eaves, 4);
        pen.At(0, Eaves, 0).Canopy(theme, 44, 28, 16);
    }

    private static void Crank(Pen pen) =>
        pen.Tube(
            [
                new(0, 0, -HorseRing),
                new(0, 2, 4 - HorseRing),
                new(0, 0, 0),
                new(0, -2, HorseRing - 4),
                new(0, 0, HorseRing),
            ],
            0.7f,
            4
        );

    private static void Horse(Pen pen, Color harness)
    {
        Pen coat = pen.Painted(Color.White);
        coat.Capsule(new(0, 0, -4), new(0, 0, 4), 3.3f, 6);
        coat.Tube([new(0, 0.5f, 4), new(0, 7.5f, 6.5f)], 2.6f, 5, 1.7f);
        coat.At(0, 7.3f, 8).Turned(25, 0, 0).Box(3.2f, 3.3f, 6.4f);
        foreach (Pen side in coat.BothSides())
        {
            side.Tube([new(1.6f, -1, 4), new(1.6f, -3.5f, 8), new(1.6f, -7, 7)], 1.1f, 3, 0.7f);
            side.Tube([new(1.6f, -1, -4), new(1.6f, -7, -8)], 1.2f, 3, 0.7f);
        }
        Pen trim = pen.Painted(harness);
        trim.At(0, 1.6f, -0.5f).Box(7, 3.8f, 4.4f);
        trim.At(0, 6, 4).Turned(22, 0, 0).Box(1.2f, 7.5f, 2.4f);
        trim.Tube([new(0, 1.5f, -6.5f), new(0, 1, -9.5f), new(0, -4, -10.5f)], 1.4f, 3, 0.3f);
    }
}
