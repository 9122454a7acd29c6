/*
 * Supplies the list of back accessories and the methods that draw them. Each entry of All hands
 * its drawing methods to Accessory, which holds them behind a Lazy, so a mesh is built on first
 * use and then shared. A part passed to Moving gets a mesh of its own and a looping motion about
 * the accessory's origin, between the shoulder blades. The jet pack has both a fixed and a moving
 * part, and Rockets keeps the two in line.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>What is worn on the back, by id.</summary>
internal static class BackGear
{
    /// <summary>
    /// An id is a position in this list, so inserting an entry renumbers those after it. The waves
    /// run a whole number of times per loop, so that each motion ends where it began.
    /// </summary>
    public static IReadOnlyList<Accessory> All { get; } =
    [
        new("No pack", Fitting.Back),
        new("Rucksack", Fitting.Back, Rucksack),
        new Accessory("Balloons", Fitting.Back).Moving(
            Balloons,
            2.4f,
            share => new(new Vector3(4 * Stances.Wave(share, 2), 0, 7 * Stances.Wave(share, 1)))
        ),
        new Accessory("Royal cape", Fitting.Back).Moving(
            Cape,
            0.7f,
            share =>
                new(
                    Turn: new Vector3(3 * Stances.Wave(share, 1), 0, 2 * Stances.Wave(share, 1, lag: 0.3f)),
                    Grow: new Vector3(0, 0, 0.12f * Stances.Wave(share, 2))
                )
        ),
        new Accessory("Wings", Fitting.Back).Moving(
            Wings,
            0.9f,
            share => new(Grow: new Vector3(0.1f, 0.04f, -0.3f) * Stances.Wave(share, 1))
        ),
        new Accessory("Jet pack", Fitting.Back, JetPack).Moving(
            JetFlames,
            0.3f,
            share => new(Grow: Direction.Up * (0.09f * Stances.Wave(share, 2)))
        ),
        new("Present", Fitting.Back, Present),
    ];

    private static void Rucksack(Pen pen)
    {
        pen.At(0, -0.1f, -0.35f).Painted(Gold).Box(1.35f, 1.3f, 0.85f, 0.26f);
        pen.At(0, 0.36f, -0.38f).Painted(Orange).Box(1.42f, 0.52f, 0.95f, 0.22f);
        pen.At(0, -0.36f, -0.82f).Painted(Orange).Box(0.9f, 0.55f, 0.3f, 0.13f);
        // Boxes are centred, so the buckle reaches back to -0.88 - 0.05 = -0.93 and stands out
        // from the lid, which ends at -0.38 - 0.475 = -0.855.
        pen.At(0, 0.14f, -0.88f).Painted(White).Box(0.24f, 0.3f, 0.1f);
        pen.Painted(Teal).Capsule(new(-0.62f, -0.92f, -0.5f), new(0.62f, -0.92f, -0.5f), 0.26f);
    }

    private static void Balloons(Pen pen)
    {
        (Vector3 Place, Color Color)[] bunch =
        [
            (new(-1.1f, 1.5f, -2), Red),
            (new(0.05f, 1.35f, -2.4f), Cyan),
            (new(-0.6f, 2.3f, -2.65f), Gold),
        ];
        pen.At(0, 0, -0.15f).Painted(Magenta).Bow(0.5f);
        foreach ((Vector3 place, Color color) in bunch)
        {
            // Each string starts at the origin, the point that the motion turns about, so its
            // lower end stays put while the balloons rock.
            pen.Painted(White)
                .Tube(Curves.Sweep(3, default, new(place.X * 0.8f, -0.2f, place.Z * 0.7f), place), 0.025f, 3);
            // The string ends at the balloon's centre, out of sight. The tilt swings the neck
            // towards the rider, to meet the string on its way up.
            pen.At(place)
                .Turned(-24, 0, 0)
                .Painted(color)
                .Glowing(0.4f)
                .Lathe([new(0.1f, -0.85f), new(0.04f, -0.72f), new(0.42f, -0.38f), .. Outlines.Arc(0.6f, 0, 90, 3)], 8);
        }
    }

    private static void Cape(Pen pen)
    {
        const int folds = 8;
        const int rows = 5;
        for (int fold = 0; fold < folds; fold++)
        {
            for (int row = 0; row < rows; row++)
            {
                Color cloth = row == rows - 1 ? Gold : Red.Darker(fold % 2 * 0.1f);
                pen.Painted(cloth)
                    .Sheet(Cloth(fold, row), Cloth(fold + 1, row), Cloth(fold + 1, row + 1), Cloth(fold, row + 1));
            }
        }
        // Placed by hand on the slope that Cloth gives: at this height the middle of the cape is
        // near z -0.53. If that curve changes, the star must move too.
        pen.Painted(Gold).At(0, 0.02f, -0.6f).Turned(42, 0, 0).Star(0.42f, 0.12f);
        pen.Painted(White)
            .Tube(Curves.Sweep(4, new(-0.62f, 0.6f, 0.55f), new(0, 0.6f, -0.55f), new(0.62f, 0.6f, 0.55f)), 0.2f);

        // Neighbouring sheets ask for the same corners, so they join without gaps. Folds 0 to 8
        // map to -1 to 1 across, and the half width grows from 0.6 at the top to 1.4 at the hem.
        static Vector3 Cloth(int fold, int row)
        {
            float across = fold * 2f / folds - 1;
            // Rows 0 to 5 give 0, 0.23, 0.45, 0.68, 0.91 and 1, the last capped from 1.14. That
            // leaves the final row less than half as deep as the others, for a narrow gold hem.
            float down = MathF.Min(row / (rows - 0.6f), 1);
            float ripple = (fold % 2 - 0.5f) * 0.16f * down;
            return new Vector3(
                across * (0.6f + 0.8f * down),
                0.58f - 1.55f * down,
                across * across * 0.35f - 0.05f - 1.7f * MathF.Pow(down, 1.3f) + ripple
            );
        }
    }

    private static void Wings(Pen pen)
    {
        pen.At(0, 0, -0.15f).Painted(Gold).Ball(0.24f, 6);
        foreach (Pen wing in pen.Glowing(0.3f).BothSides())
        {
            for (int feather = 0; feather < 4; feather++)
            {
                float length = 1.15f - feather * 0.17f;
                // The move by length follows the turn, so it runs along the feather and puts the
                // root, not the middle, at the shoulder. The angles from upright are 50, 72, 94
                // and 116 degrees.
                Pen quill = wing.At(0.1f, 0, -0.2f)
                    .Turned(0, 28, -50 - feather * 22)
                    .At(0, length, 0)
                    .Scaled(1, 1, 0.4f);
                quill
                    .Painted(Color.Blend(White, Cyan, feather * 0.14f))
                    .Lathe(
                        [
                            new(0, -length),
                            new(0.26f, 0),
                            new(0.36f, length * 0.6f),
                            new(0.24f, length * 0.9f),
                            new(0, length),
                        ],
                        6
                    );
            }
        }
    }

    private static void Present(Pen pen)
    {
        Pen box = pen.At(0, -0.25f, -0.62f).Turned(-10, 0, 0);
        box.Painted(Green).Box(1.3f, 1.1f, 1.15f, 0.08f);
        box.At(0, 0.52f, 0).Painted(Lime).Box(1.46f, 0.34f, 1.3f, 0.08f);
        // The ribbons stand 0.02 proud of the lid: 1.34 against 1.3 in depth, and a top at 0.07 +
        // 0.64 = 0.71 against 0.52 + 0.17 = 0.69.
        box.At(0, 0.07f, 0).Painted(Red).Box(0.3f, 1.28f, 1.34f);
        box.At(0, 0.07f, 0).Painted(Red).Box(1.5f, 1.28f, 0.3f);
        box.At(0, 0.88f, -0.3f).Painted(Red).Bow(0.72f);
    }

    private static void JetPack(Pen pen)
    {
        pen.At(0, 0, -0.15f).Painted(Slate).Box(1, 0.8f, 0.45f);
        foreach (Pen rocket in Rockets(pen))
        {
            rocket.Painted(Slate).Lathe([new(0, -0.75f), new(0.32f, -0.85f), new(0.2f, -0.55f)], 8);
            rocket.Painted(White).Lathe([new(0.15f, -0.62f), new(0.36f, -0.45f), new(0.4f, 0.3f)], 8);
            rocket.Painted(Red).Lathe([new(0.42f, 0.3f), new(0.3f, 0.62f), new(0, 0.9f)], 8);
            rocket
                .Painted(Red)
                .Extrusion([new(0.3f, -0.5f), new(0.72f, -0.8f), new(0.68f, -0.35f), new(0.3f, 0.05f)], 0.1f);
        }
    }

    private static void JetFlames(Pen pen)
    {
        // The flames start at -0.85, level with the nozzle's lower rim, and the half turn points
        // them down.
        foreach (Pen rocket in Rockets(pen.Glowing()))
            rocket.At(0, -0.85f, 0).Turned(180, 0, 0).Painted(Gold).Tuft(0.24f, 0.85f);
    }

    private static Pen[] Rockets(Pen pen) =>
        [.. pen.BothSides().Select(side => side.At(0.44f, 0, -0.6f).Turned(14, 0, 0))];
}
