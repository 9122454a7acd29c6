/*
 * Builds the gate of the first and the last checkpoint, with a title over the road. Sign, bulbs
 * and towers are all measured from one span, the road's width plus 2, so they keep together on any
 * road. Draw makes what stays the same, while Bulbs and DrawCrown feed GateLights, which builds
 * them once for each state.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The grand gate of a start or a finish: a signboard framed in bulbs between two towers.</summary>
internal static class Gateway
{
    private const float SignHeight = 11;
    private const float SignMiddle = 25;
    private const float SignDepth = 3;
    private const float TowerRadius = 5;
    private const float BulbSpacing = 4.4f;

    public static GateLights Build(SceneObject gate, float roadWidth, string title, Theme theme)
    {
        float span = roadWidth + 2;
        gate.ShowStanding(pen => Draw(pen.Floodlit(theme), span, theme.Palette));
        // Long titles shrink to fit: on a span of 42, 12 letters get 1.45 * 42 / 12 = 5.1, while 6
        // would get 10.2 and are held to 8. An empty title divides to infinity and so gets 8 too.
        float textSize = MathF.Min(8, 1.45f * span / title.Length);
        GateParts.AddText(gate, title.ToUpperInvariant(), new Vector3(0, SignMiddle, -SignDepth), textSize);
        return GateLights.Build(gate, [.. Bulbs(span)], DrawCrown, theme.Palette.Accent);
    }

    private static IEnumerable<Vector3> Bulbs(float span)
    {
        int count = (int)(span / BulbSpacing);
        foreach ((_, float left, float right) in RoadRow.Lanes(count))
        {
            // Lanes run from -1 to 1, so this spreads the bulbs over the road's width: a span of
            // 42 has 9 pairs, 40 / 9 = 4.4 apart.
            float across = (left + right) / 4 * (span - 2);
            yield return new Vector3(across, SignMiddle + SignHeight / 2 + 0.4f, -SignDepth / 2);
            yield return new Vector3(across, SignMiddle - SignHeight / 2 - 0.4f, -SignDepth / 2);
        }
    }

    private static void Draw(Pen pen, float span, Palette palette)
    {
        Pen sign = pen.At(0, SignMiddle, 0);
        sign.Painted(palette.Dark).Box(span + 4, SignHeight + 4, SignDepth, bevel: 0.8f);
        sign.Painted(palette.Main).Glowing(0.6f).Box(span - 2, SignHeight - 2, SignDepth + 1, bevel: 0.5f);
        DrawSunburst(sign.At(0, SignHeight / 2 + 1, 0), span * 0.3f, palette);
        // The left tower is mirrored, so that both flags fly away from the road.
        foreach (int side in (int[])[-1, 1])
            GateParts.DrawTurret(
                pen.At(side * (span / 2 + TowerRadius), 0, 0).Scaled(side, 1, 1),
                TowerRadius,
                SignMiddle + 9,
                palette
            );
    }

    private static void DrawSunburst(Pen pen, float radius, Palette palette)
    {
        const int Rays = 9;
        Vector2[] rim = Outlines.Arc(radius, 0, 180, Rays);
        for (int ray = 0; ray < Rays; ray++)
        {
            // A factor of 0.5 would put the tip on the chord between the rim points; 0.56 pushes
            // it 12% further out, so the ray ends in a point.
            pen.Scaled(1, 0.7f, 1)
                .Painted(ray % 2 == 0 ? palette.Second : palette.Light)
                .Extrusion([Vector2.Zero, rim[ray], (rim[ray] + rim[ray + 1]) * 0.56f, rim[ray + 1]], 1.6f);
        }
    }

    private static void DrawCrown(Pen pen, Color color) =>
        pen.At(0, SignMiddle + SignHeight / 2 + 6.5f, -1.6f)
            .Painted(color)
            .Extrusion(Outlines.Star(5, 2.4f), 2, bevel: 0.3f);
}
