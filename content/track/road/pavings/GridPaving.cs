/*
 * Paves a row with a neon line across its near end and five dark squares beyond it, some of them
 * lit. The line across is part of the surface, while the lines between lanes are overlays and so
 * count as detail. Both use the same colour, so that they read as one grid.
 */
using Hoverfair.Content.World;

namespace Hoverfair.Content.Track;

/// <summary>A dark dance floor ruled with neon lines, a few of its squares alight.</summary>
internal sealed class GridPaving(Palette palette) : Paving(palette)
{
    private const float LineAcross = 0.012f;
    private const float LineAlong = 0.07f;
    private const float LitShare = 0.16f;

    public override Color Tone => Color.Blend(Palette.Dark, Palette.Second, 0.25f);
    public override float SurfaceGlow => 1;
    public override (Color, Color) Kerbs => (Palette.Main, Palette.Second.Lighter(0.3f));
    public override float EdgeGlow => 1;
    public override Color Fascia => Palette.Second;
    public override Color Handrail => Palette.Accent;
    public override (Color, Color) Slats => (Palette.Second, Palette.Main);

    public override void Pave(RoadRow row)
    {
        Color line = Palette.Second.Lighter(0.25f);
        row.Rectangle(line, -1, 1, far: LineAlong);
        foreach ((_, float left, float right) in RoadRow.Lanes(5))
        {
            // Drawn for unlit squares too, so each square takes two values from Chance whatever
            // the outcome.
            Color light = row.Chance.Value() < 0.5f ? Palette.Main : Palette.Second;
            Color square =
                row.Chance.Value() < LitShare
                    ? Color.Blend(Palette.Dark, light, 0.6f)
                    : Color.Blend(Palette.Dark, Palette.Second, 0.22f);
            // Starts where the line ends, so the two share the surface without overlapping.
            row.Rectangle(square, left, right, near: LineAlong, fade: 0.3f);
            // The first lane's left border is the kerb, which needs no line.
            if (left > -1)
                row.Overlay().Rectangle(line, left - LineAcross, left + LineAcross);
        }
    }
}
