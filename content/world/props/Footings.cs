/*
 * Draws floating ground at unit size, so the caller's pen scale decides how large it becomes. The
 * methods for whole footings share one signature, that of the Footing delegate, and build
 * downwards from a top at height 0. Crag joins turf to rock, Glacier adds ice to a whole crag, and
 * Cupcake reuses the turf as icing.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>What things stand on in the sky. Each has its level top at the pen and a radius of 1.</summary>
internal static class Footings
{
    /// <summary>The (radius, height) of a crag's rings, from the top down.</summary>
    private static readonly Vector2[] CragProfile =
    [
        new(0.95f, -0.1f),
        new(0.86f, -0.4f),
        new(0.52f, -0.76f),
        new(0, -1.25f),
    ];

    public static void Crag(Pen pen, Theme theme, int sides)
    {
        Turf(pen.Painted(theme.Land.Turf), sides);
        Rock(pen, theme.Land.Rock, sides);
    }

    public static void Glacier(Pen pen, Theme theme, int sides)
    {
        Crag(pen, theme, sides);
        // The negative height scale turns each spike over to hang as an icicle. Lengths follow i *
        // 7 % 4, which runs 0, 3, 2, 1 and so gives 0.35, 0.71, 0.59 and 0.47 before it repeats.
        foreach ((int i, Pen place) in pen.At(0, -0.15f, 0).Around(sides, 0.93f).Index())
            place
                .Fine()
                .Painted(theme.Palette.Main.Lighter(0.7f))
                .Glowing(0.4f)
                .Scaled(1, -1, 1)
                .Spike(0.07f, 0.35f + i * 7 % 4 * 0.12f, 3);
    }

    public static void Cupcake(Pen pen, Theme theme, int sides)
    {
        Turf(pen.Painted(theme.Palette.Main.Lighter(0.3f)), sides);
        pen.Painted(theme.Land.Rock).Lathe([new(0.88f, -0.42f), new(0.95f, -0.1f)], sides);
        Color paper = theme.Palette.Second;
        pen.Lathe([new(0, -1), new(0.6f, -1), new(0.92f, -0.4f)], sides * 2, [paper, paper.Lighter(0.55f)]);
    }

    /// <summary>A round deck on piles that are long enough to reach the sea from anywhere.</summary>
    public static void Jetty(Pen pen, Theme theme, int sides)
    {
        const float PileLength = 12;
        pen.At(0, -0.1f, 0).Painted(theme.Land.Turf.Darker(0.08f)).Cylinder(1, 0.1f, sides);
        pen.At(0, -0.02f, 0).Valance(1.02f, 0.18f, sides, theme.Palette.Second, theme.Palette.Light);
        // Piles stop 0.05 below the deck's top, inside its thickness of 0.1, so their ends stay
        // hidden. Halving rounds down: 9 sides give 4 piles.
        foreach (Pen place in pen.At(0, -PileLength, 0).Around(sides / 2, 0.78f))
            place.Painted(theme.Land.Rock.Darker(0.2f)).Post(0.07f, PileLength - 0.05f, 4);
    }

    public static void Saucer(Pen pen, Theme theme, int sides)
    {
        pen.Painted(theme.Land.Turf)
            .Lathe([new(0, -0.8f), new(0.45f, -0.5f), new(1, -0.14f), new(1, 0), new(0, 0)], sides);
        pen.At(0, -0.07f, 0).Glowing().Painted(theme.Palette.Main).Post(1.02f, 0.08f, sides);
        // The band widens from 0.62 to 0.71 to follow the hull, which goes from about 0.57 to 0.66
        // over the same height, so it stays just outside.
        pen.At(0, -0.42f, 0).Glowing().Painted(theme.Festive(3)).Post(0.62f, 0.06f, sides, 0.71f);
        pen.At(0, -0.7f, 0).Painted(theme.Palette.Main).Halo(0.9f);
    }

    /// <summary>
    /// The pen must come already painted, since the hanging edge takes its darker shade from the
    /// pen's own colour.
    /// </summary>
    private static void Turf(Pen pen, int sides)
    {
        pen = pen.Glowing(0.2f);
        pen.Shaded(0.04f).Lathe([new(1, -0.1f), new(1, -0.05f), new(0.94f, 0), new(0, 0)], sides);
        pen.At(0, -0.1f, 0).Valance(1, 0.14f, sides, pen.Color.Darker(0.04f));
    }

    private static void Rock(Pen pen, Color color, int sides)
    {
        // Seeding with the side count gives the same rock for the same number of sides. The rings
        // use up their random numbers before the facets are tinted, so a change in the order or
        // number of draws changes the rock.
        var chance = new Chance((ulong)sides);
        Vector3[][] rings = [.. CragProfile.Select(RingAt)];
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                Pen facet = pen.Painted(color.Darker(ring * 0.07f + chance.Between(-0.07f, 0.07f)));
                facet.Face(rings[ring - 1][side], rings[ring][side], rings[ring - 1][next]);
                facet.Face(rings[ring - 1][next], rings[ring][side], rings[ring][next]);
            }
        }

        Vector3[] RingAt(Vector2 ring, int index)
        {
            // The top ring stays smooth to fit under the turf, and the last has radius 0, so its
            // corners meet in a closed tip. Each ring is turned half a side from the one above,
            // which staggers the triangles between them.
            float roughness = index == 0 ? 0 : ring.X * 0.14f;
            return
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(side =>
                        Curves.Bearing((side + index * 0.5f) * 360 / sides, ring.X, ring.Y)
                        + chance.OnSphere() * roughness
                    ),
            ];
        }
    }
}
