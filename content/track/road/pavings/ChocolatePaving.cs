/*
 * Paves a row with four blocks of chocolate, then stacks grooves, icing and sprinkles on them.
 * Pave fills the surface itself and calls Ice once for each side. Grooves lie on layer 1, icing on
 * 2 and sprinkles on 3, so that each covers what is below it.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A bar of chocolate with icing down both sides and sprinkles on top.</summary>
internal sealed class ChocolatePaving(Palette palette) : Paving(palette)
{
    private const float Groove = 0.025f;

    private static readonly Color Cocoa = Color.Hex(0xB9713F);

    public override Color Tone => Cocoa.Darker(0.1f);
    public override (Color, Color) Kerbs => (Palette.Second, Palette.Light);

    public override void Pave(RoadRow row)
    {
        // The groove across fills the first tenth of the row and the blocks start where it ends,
        // so the surface tiles do not overlap.
        row.Rectangle(Color.Blend(Cocoa, Palette.Dark, 0.6f), -1, 1, far: 0.1f);
        foreach ((_, float left, float right) in RoadRow.Lanes(4))
        {
            row.Rectangle(Cocoa.Lighter(0.08f), left, right, near: 0.1f, fade: 0.16f);
            if (left > -1)
                row.Overlay().Rectangle(Color.Blend(Cocoa, Palette.Dark, 0.6f), left - Groove, left + Groove);
        }
        Ice(row.Overlay(2), side: -1);
        Ice(row.Overlay(2), side: 1);
        for (int sprinkle = 0; sprinkle < 3; sprinkle++)
        {
            // Half a turn covers every direction, since a sprinkle looks the same from both ends.
            // It measures 2.4 by 0.84.
            Vector2 along = Outlines.Polar(1.2f, row.Chance.Between(0, 180));
            Vector2 across = new Vector2(along.Y, -along.X) * 0.35f;
            row.Decal(
                Palette.Strong(sprinkle),
                row.Anywhere(),
                [along + across, along - across, -along - across, across - along],
                layer: 3
            );
        }
    }

    private void Ice(RoadRow row, int side)
    {
        float drip = side * row.Chance.Between(0.7f, 0.8f);
        float edge = side * 0.87f;
        // The tile has to be convex. The shoulder sits 0.44 of the way from the row's end to the
        // drip's tip, so a share below 0.44 here would dent the outline.
        float shoulder = float.Lerp(edge, drip, 0.75f);
        row.Tile(
            Palette.Main.Lighter(0.25f),
            0,
            new(side, 0),
            new(edge, 0),
            new(shoulder, 0.22f),
            new(drip, 0.5f),
            new(shoulder, 0.78f),
            new(edge, 1),
            new(side, 1)
        );
    }
}
