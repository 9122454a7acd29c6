/*
 * Paves a row with ten triangular facets, a snow drift along each kerb and, on odd rows, a flake.
 * Pave splits each of five lanes along a diagonal and asks Facet for a new shade for each
 * triangle. Drifts lie on layer 1 and flakes on layer 2, so a flake shows where they cross.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>Faceted ice between banks of snow, with flakes frozen into it.</summary>
internal sealed class IcePaving(Palette palette) : Paving(palette)
{
    private static readonly Vector2[] Flake = Outlines.Star(2.4f, 0.6f, points: 6);

    public override Color Tone => Palette.Main.Lighter(0.15f);
    public override (Color, Color) Kerbs => (Palette.Second, Palette.Light);
    public override Color Fascia => Palette.Dark.Lighter(0.15f);
    public override Color Handrail => Palette.Accent;
    public override (Color, Color) Slats => (Palette.Main, Palette.Accent);
    public override (Color, Color) Arrows => (Palette.Second, Palette.Light);

    public override void Pave(RoadRow row)
    {
        foreach ((int lane, float left, float right) in RoadRow.Lanes(5))
        {
            (float near, float far) = lane % 2 == row.Index % 2 ? (0, 1) : (1, 0);
            // Swapping near and far turns the diagonal. In row 0, lane 0 it climbs from -1 to
            // -0.6, and in lane 1 it falls from there to -0.2, so the diagonals join in a zigzag.
            row.Tile(Facet(row), 0.05f, new(left, near), new(left, far), new(right, far));
            row.Tile(Facet(row), 0.05f, new(left, near), new(right, far), new(right, near));
        }
        foreach (int side in (int[])[-1, 1])
        {
            // The tip stays inside 0.9, which keeps the tile convex. Both ends are fixed at 0.9,
            // so drifts join from row to row.
            var drift = new Vector2(side * row.Chance.Between(0.76f, 0.87f), row.Chance.Between(0.3f, 0.7f));
            row.Overlay()
                .Tile(Palette.Light, 0, new(side, 0), new(side * 0.9f, 0), drift, new(side * 0.9f, 1), new(side, 1));
        }
        if (row.IsOdd)
            row.Decal(Palette.Light, row.Anywhere(), Flake, layer: 2);
    }

    private Color Facet(RoadRow row) => Palette.Main.Lighter(row.Chance.Between(0, 0.38f));
}
