/*
 * Builds a bar that stays still, so it needs no mover, and has the bots jump it, since its
 * collider spans the road from edge to edge.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A low bar across the whole road, which has to be jumped.</summary>
internal sealed record Hurdle : Trap
{
    private const float Radius = 1.6f;
    private const float BarHeight = 2;

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        SceneObject bar = AddStriker(stand, new Vector3(0, BarHeight, 0), pen => Draw(pen, road.Width));
        AddBox(bar, new Vector3(road.Width, 2 * Radius, 2 * Radius));
        HaveBotsJump(road, site);
    }

    private static void Draw(Pen pen, float width)
    {
        pen.DangerPole(width, Radius);
        foreach (int side in (int[])[-1, 1])
        {
            // The pen is at the bar's centre, 2 above the road, so a post starts 2 below the
            // surface and ends 7 above it.
            Pen post = pen.At(side * (width / 2 + 0.5f), -BarHeight - 2, 0);
            post.Cylinder(1.8f, 9, sides: 8, stripes: Signals.Danger);
            post.At(0, 10, 0).Painted(Signals.Red).Glowing().Ball(2, sides: 8);
        }
    }
}
