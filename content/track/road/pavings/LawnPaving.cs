/*
 * Paves a row with four mown lanes, a chalk line near each kerb and one daisy. The lanes are
 * surface tiles, while lines and daisies are laid over them as detail.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A mown lawn with chalk lines and daisies.</summary>
internal sealed class LawnPaving(Palette palette) : Paving(palette)
{
    private static readonly Vector2[] Petals = Outlines.Star(1.5f, 0.85f, points: 6);
    private static readonly Vector2[] Heart = Outlines.Circle(0.55f, 5);

    public override (Color, Color) Arrows => (Palette.Second, Palette.Light);
    /// <summary>
    /// Close to the pattern's average: the shares below average a half, and half of 0.42 is 0.21.
    /// </summary>
    public override Color Tone => Color.Blend(Palette.Main, Palette.Second, 0.2f).Darker(0.05f);
    public override (Color, Color) Kerbs => (Palette.Second, Palette.Light);
    public override Color Fascia => Palette.Accent;

    public override void Pave(RoadRow row)
    {
        Color mown = Color.Blend(Palette.Main, Palette.Second, 0.42f);
        foreach ((int lane, float left, float right) in RoadRow.Lanes(4))
        {
            // Stripes along and across add up: the share is 0 where lane and row are both even,
            // 0.5 where one is odd and 1 where both are.
            float share = (lane % 2 + row.Index % 2) / 2f;
            row.Rectangle(Color.Blend(Palette.Main, mown, share), left, right, fade: 0.04f);
        }
        row.Overlay().Rectangle(Palette.Light, -0.93f, -0.9f);
        row.Overlay().Rectangle(Palette.Light, 0.9f, 0.93f);

        // Kept in a variable because Anywhere picks a new place on each call, and the heart has to
        // sit in the middle of its petals.
        Vector2 daisy = row.Anywhere();
        row.Decal(Palette.Light, daisy, Petals);
        row.Decal(Palette.Second, daisy, Heart, layer: 2);
    }
}
