/*
 * Paves a row with three planks, each cut in two at a random joint, and a stripe along each side.
 * The boards tile the surface, and Wood gives each its own shade. Seams lie over them on layer 1
 * and stripes on layer 2, so the paint runs across the seams unbroken.
 */
using Hoverfair.Content.World;

namespace Hoverfair.Content.Track;

/// <summary>The weathered boards of a pier, with a painted stripe along each side.</summary>
internal sealed class PlankPaving(Palette palette) : Paving(palette)
{
    private const int Planks = 3;
    private const float Seam = 0.04f;

    public override (Color, Color) Arrows => (Palette.Accent, Palette.Main);
    public override Color Tone => Color.Blend(Palette.Main, Palette.Light, 0.3f);
    public override float SurfaceGlow => 0.7f;
    public override (Color, Color) Kerbs => (Palette.Second, Palette.Light);
    public override float EdgeGlow => 0.5f;
    public override Color Fascia => Palette.Second;
    public override (Color, Color) Slats => (Palette.Accent, Palette.Light);

    public override void Pave(RoadRow row)
    {
        Color seam = Color.Blend(Palette.Main, Palette.Dark, 0.6f);
        for (int plank = 0; plank < Planks; plank++)
        {
            (float near, float far) = (plank / (float)Planks, (plank + 1f) / Planks);
            // One value serves both boards and the seam between them, so they meet exactly, at a
            // different spot on each plank.
            float joint = row.Chance.Between(-0.6f, 0.6f);
            row.Rectangle(Wood(row), -1, joint, near, far);
            row.Rectangle(Wood(row), joint, 1, near, far);
            // Marks only the near end of a plank, as the next plank or row brings the seam at the
            // far end.
            row.Overlay().Rectangle(seam, -1, 1, near, near + Seam);
            row.Overlay().Rectangle(seam, joint - 0.005f, joint + 0.005f, near, far);
        }
        row.Overlay(2).Rectangle(Palette.Second, -0.9f, -0.83f);
        row.Overlay(2).Rectangle(Palette.Second, 0.83f, 0.9f);
    }

    private Color Wood(RoadRow row) => Color.Blend(Palette.Main, Palette.Light, row.Chance.Between(0.15f, 0.55f));
}
