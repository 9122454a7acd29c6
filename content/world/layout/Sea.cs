/*
 * Draws one stretch's share of the sea into a mesh of its own: water, then scattered wavelets,
 * then boats, shown together as one child of the stretch. The surface height is taken from the
 * whole course, so stretches agree on it. Positions come from the stretch's shared Chance, so a
 * draw added or moved here changes whatever is drawn from it afterwards.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The water far below the pier, with its wavelets and sailing boats.</summary>
internal static class Sea
{
    private const float Depth = 62;
    private const float Cell = 275;
    private const int CellsAside = 9;
    private const int Wavelets = 110;
    private const float WaveletReach = 800;

    public static void Build(Stretch stretch)
    {
        // Min throws on an empty sequence, so the course needs a deck and each deck a section.
        float level = stretch.Course.Decks.Min(deck => deck.Sections.Min(section => section.Center.Y)) - Depth;
        var drawing = new MeshBuilder();
        Pen pen = drawing.Pen.At(0, level, 0).Glowing();
        Color water = stretch.Theme.Atmosphere.Depths;
        Water(pen.Painted(water), stretch);

        Chance chance = stretch.Chance;
        for (int i = 0; i < Wavelets; i++)
        {
            // The lift of 1.5 keeps the wavelets out of the water's own plane.
            Pen crest = pen.At(stretch.X(chance.Value()), 1.5f, chance.Between(-WaveletReach, WaveletReach))
                .Turned(0, Stretch.Oncoming, 0);
            crest
                .Painted(Color.Blend(water, i % 3 == 0 ? Paints.Lamplight : Color.White, 0.6f))
                .Scaled(chance.Between(0.6f, 1.5f))
                .Turned(-70, 0, 0)
                .Plate(new(-18, 0), new(0, -2), new(18, 0), new(0, 3));
        }
        foreach ((int i, float x) in stretch.Every(Cell).Index())
        {
            // Boats change sides in turn, and the stretch's index decides which side comes first.
            // Beside answers with the road's height, which is replaced by the sea's below.
            Vector3 mooring = stretch.Beside(
                x + Cell / 2,
                Stretch.Sides[(i + stretch.Index) % 2],
                radius: 30,
                gap: chance.Between(90, 420)
            );
            stretch.Workshop.Stamp(
                drawing.Pen.At(mooring with { Y = level }).Turned(0, chance.Between(50, 130), 0),
                Boat,
                livery: stretch.Index + i
            );
        }
        stretch
            .Object.AddChild("Sea")
            .ShowSorted(drawing.ToMesh(), Sight.Distant with { Body = float.PositiveInfinity });
    }

    /// <summary>The water is cut into cells because fog is worked out at the corners.</summary>
    private static void Water(Pen pen, Stretch stretch)
    {
        // The first stretch, and one that reaches past the course's end, carry the water on for 9
        // cells, or 2475, so that it doesn't stop where the track does.
        float from = stretch.From - (stretch.Index == 0 ? Cell * CellsAside : 0);
        float to = stretch.To + (stretch.To > stretch.Course.End ? Cell * CellsAside : 0);
        // Rounding up keeps a row no longer than a cell: a length of 600 gives 3 rows of 200.
        // Adjoining rows work out their common edge from the same share, so no gap opens between
        // them.
        int rows = (int)MathF.Ceiling((to - from) / Cell);
        for (int row = 0; row < rows; row++)
        {
            (float near, float far) = (
                float.Lerp(from, to, row / (float)rows),
                float.Lerp(from, to, (row + 1f) / rows)
            );
            for (float z = -CellsAside * Cell; z < CellsAside * Cell; z += Cell)
                pen.Face(new(near, 0, z), new(near, 0, z + Cell), new(far, 0, z + Cell), new(far, 0, z));
        }
    }

    private static void Boat(Pen pen, Theme theme)
    {
        Pen paint = pen.Glowing(0.5f);
        paint.Painted(theme.Palette.Dark).Extrusion([new(-18, 7), new(-13, 0), new(13, 0), new(22, 8)], 10);
        paint.Painted(theme.Palette.Light).Sheet(new(1, 10, 0), new(1, 48, 0), new(-18, 10, 2));
        paint.Painted(theme.Palette.Main).Sheet(new(3, 10, 0), new(3, 42, 0), new(20, 10, 2));
    }
}
