using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A circus floor of diamonds, with a line of stars down its middle.</summary>
internal sealed class HarlequinPaving(Palette palette) : Paving(palette)
{
    private static readonly Vector2[] Star = [.. Outlines.Star(3, 1.35f).Select(point => point * new Vector2(1, 1.7f))];

    public override (Color, Color) Arrows => (Palette.Accent, Palette.Second);
    public override Color Tone => Color.Blend(Palette.Second, Palette.Light, 0.25f);
    public override (Color, Color) Slats => (Palette.Main, Palette.Main.Lighter(0.4f));

    public override void Pave(RoadRow row)
    {
        Color pale = Color.Blend(Palette.Second, Palette.Light, 0.55f);
        // Each row holds half of each diamond: the near halves on even rows and the far halves on odd ones.
        (float tip, float waist) = row.IsOdd ? (1, 0) : (0, 1);
        foreach ((_, float left, float right) in RoadRow.Lanes(5))
        {
            float middle = (left + right) / 2;
            row.Tile(Palette.Second, 0, new(left, waist), new(middle, tip), new(right, waist));
            row.Tile(pale, 0, new(left, waist), new(left, tip), new(middle, tip));
            row.Tile(pale, 0, new(right, waist), new(right, tip), new(middle, tip));
        }
        if (row.Index % 4 == 1)
            row.Decal(Palette.Main, Vector2.Zero, Star, layer: 2);
    }
}
