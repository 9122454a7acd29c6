/*
 * Paves a row with six leaning squares in alternating shades and now and then adds a glowing
 * splash. Pave shifts the lane borders through Askew and gets the outline of a splash from Splash.
 * The squares go to the row's surface and the splash to its detail.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A funhouse floor whose squares are all askew, splashed with glowing slime.</summary>
internal sealed class CheckerPaving(Palette palette) : Paving(palette)
{
    private const float Skew = 0.06f;

    public override Color Tone => Palette.Main;
    public override float SurfaceGlow => 0.6f;
    public override (Color, Color) Kerbs => (Palette.Second, Palette.Dark);
    public override float EdgeGlow => 0.6f;
    public override Color Handrail => Palette.Accent;
    public override (Color, Color) Slats => (Palette.Accent, Palette.Main);

    public override void Pave(RoadRow row)
    {
        // The lean flips with each row so that borders meet: the one at 0 runs from -0.06 to 0.06
        // on an even row and back again on an odd one.
        float skew = row.IsOdd ? Skew : -Skew;
        foreach ((int lane, float left, float right) in RoadRow.Lanes(6))
        {
            bool isLit = lane % 2 == row.Index % 2;
            row.Tile(
                isLit ? Color.Blend(Palette.Main, Palette.Light, 0.42f) : Color.Blend(Palette.Main, Palette.Dark, 0.5f),
                fade: 0.12f,
                new(Askew(left, skew), 0),
                new(Askew(left, -skew), 1),
                new(Askew(right, -skew), 1),
                new(Askew(right, skew), 0)
            );
        }
        if (row.Index % 4 == 2)
            row.Glowing().Decal(Palette.Second, row.Anywhere(), Splash(row.Chance));
    }

    /// <summary>
    /// The outermost borders, at -1 and 1, stay put, or the tiles would leave gaps at one kerb and
    /// run over the other.
    /// </summary>
    private static float Askew(float across, float skew) => MathF.Abs(across) < 0.99f ? across + skew : across;

    /// <summary>
    /// Every third of the twelve points is held close in, which leaves four dents between the
    /// lobes.
    /// </summary>
    private static Vector2[] Splash(Chance chance) =>
        [.. Outlines.Circle(1, 12).Select((point, i) => point * (i % 3 == 0 ? 1.2f : chance.Between(1.7f, 2.6f)))];
}
