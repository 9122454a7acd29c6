/*
 * Fills the space below the course. CloudLayer, Sea and Grid each gather one stretch's scenery
 * into a single mesh and hang it on the stretch as a child, while Floor makes one mesh for the
 * whole course. The sea, grid and floor take their height from the course's lowest point, so they
 * stay level from stretch to stretch, but clouds hang below the road beside them. Grid and Floor
 * both lay their surfaces through Tiles.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>What lies far below the track and shows how high up it is: clouds, the sea or a glowing grid.</summary>
internal static class Depths
{
    /// <summary>
    /// Keep this greater than MiddleDistance.Deepest: islands may sink to 50 below the lowest
    /// point, which leaves 12 above the water.
    /// </summary>
    public const float SeaDepth = 62;

    /// <summary>So deep that, seen through a gap, it is never taken for the road.</summary>
    public const float GridDepth = 170;

    private const float CloudSpacing = 180;

    /// <summary>A floor is cut into cells because fog is worked out at the corners.</summary>
    private const float Cell = 275;
    private const float FloorReach = Cell * 10;
    private const int Wavelets = 110;
    private const float WaveletReach = 800;
    private const float GridSpacing = 125;
    private const float GridReach = Cell * 5;

    public static void CloudLayer(Stretch stretch)
    {
        Chance chance = stretch.Chance;
        var drawing = new MeshBuilder();
        foreach ((int i, float x) in stretch.Every(CloudSpacing).Index())
        {
            // One draw sets both distance and size, so farther clouds are larger: the scale runs
            // from 1.1 at no gap to about 1.84 at 260.
            float gap = chance.Between(0, 260);
            Vector3 place =
                stretch.Beside(x, Stretch.Sides[(i + stretch.Index) % 2], radius: 60, gap)
                + Direction.Down * chance.Between(90, 130);
            stretch.Workshop.Stamp(
                drawing.Pen.At(place).Turned(0, chance.Between(60, 120), 0).Scaled(1.1f + gap / 350),
                Clouds.Cumulus
            );
        }
        stretch.Object.AddChild("Clouds").ShowSorted(drawing.ToMesh(), Sight.Large);
    }

    public static void Sea(Stretch stretch)
    {
        Chance chance = stretch.Chance;
        Color water = stretch.Theme.Atmosphere.Depths;
        var drawing = new MeshBuilder();
        Pen surface = drawing.Pen.At(0, stretch.Course.Lowest - SeaDepth, 0);
        for (int i = 0; i < Wavelets; i++)
        {
            // Wavelets lie 2 above sea level, which keeps them clear of a floor laid at SeaDepth.
            Pen crest = surface
                .At(stretch.X(chance.Value()), 2, chance.Between(-WaveletReach, WaveletReach))
                .Turned(-70, Stretch.Oncoming, 0);
            crest
                .Glowing()
                .Painted(Color.Blend(water, i % 2 == 0 ? Paints.Gold : Color.White, 0.65f))
                .Scaled(chance.Between(0.6f, 1.5f))
                .Plate(new(-18, 0), new(0, -2), new(18, 0), new(0, 3));
        }
        foreach ((int i, float x) in stretch.Every(Cell).Index())
        {
            Vector3 mooring = stretch.Beside(
                x + Cell / 2,
                Stretch.Sides[(i + stretch.Index) % 2],
                radius: 30,
                gap: chance.Between(90, 420)
            );
            // The pen is already at sea level, so the mooring's own height is dropped; otherwise
            // it would be added on top.
            stretch.Workshop.Stamp(
                surface.At(mooring with { Y = 0 }).Turned(0, chance.Between(50, 130), 0),
                Stalls.Boat,
                livery: stretch.Index + i
            );
        }
        stretch.Object.AddChild("Waves").ShowSorted(drawing.ToMesh(), Sight.Distant);
    }

    public static void Grid(Stretch stretch)
    {
        const float HalfWidth = 1.8f;
        var drawing = new MeshBuilder();
        // The lines run 3 above GridDepth, so that they don't share a plane with a floor laid
        // there.
        Pen lines = drawing
            .Pen.At(0, stretch.Course.Lowest - GridDepth + 3, 0)
            .Glowing()
            .Painted(Color.Blend(stretch.Theme.Atmosphere.Depths, stretch.Theme.Festive(3), 0.55f));
        // Both ends count, which gives 23 lines from -1375 to 1375. They are 3.6 wide, and the
        // lines across the track are twice that.
        for (float z = -GridReach; z <= GridReach; z += GridSpacing)
            Tiles(lines, new Area(new(stretch.From, z - HalfWidth), new(stretch.To, z + HalfWidth)));
        foreach (float x in stretch.Every(GridSpacing))
            Tiles(lines, new Area(new(x - HalfWidth * 2, -GridReach), new(x + HalfWidth * 2, GridReach)));
        stretch.Object.AddChild("Grid").ShowSorted(drawing.ToMesh(), Sight.Distant);
    }

    /// <summary>A plain floor under the whole course and out into the fog. It is cheap enough not to be streamed.</summary>
    public static Mesh Floor(Course course, Theme theme, float depth)
    {
        var area = new Area(new(course.Start - FloorReach, -FloorReach), new(course.End + FloorReach, FloorReach));
        return MeshBuilder.Build(pen =>
            Tiles(pen.At(0, course.Lowest - depth, 0).Glowing().Painted(theme.Atmosphere.Depths), area)
        );
    }

    /// <summary>Covers an area of X and Z.</summary>
    private static void Tiles(Pen pen, Area area)
    {
        // Rounding fits whole cells to the area, so they stretch or shrink a little: a length of
        // 700 gets three cells of about 233. The minimum of one matters for grid lines, whose
        // width of 3.6 would round to no cells, leaving nothing drawn and a zero to divide by.
        Vector2 counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / Cell));
        for (int row = 0; row < counts.X; row++)
        {
            for (int column = 0; column < counts.Y; column++)
            {
                (Vector2 a, Vector2 b) = (
                    area.At(new Vector2(row, column) / counts),
                    area.At(new Vector2(row + 1, column + 1) / counts)
                );
                // The corners run anticlockwise seen from above, as Scallop's do seen from its
                // front, so the face looks up at the track; reversing them would turn it
                // downwards.
                pen.Face(new(a.X, 0, a.Y), new(a.X, 0, b.Y), new(b.X, 0, b.Y), new(b.X, 0, a.Y));
            }
        }
    }
}
