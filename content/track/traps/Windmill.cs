/*
 * Builds a striker that turns at a steady rate about a hub high over the road. The gantry is drawn
 * on the stand and stays still; the sails, the disc and the star turn together. Build and Draw
 * share the sail sizes, so that colliders and looks agree.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>Four sails that turn across the road and brush it at the bottom.</summary>
internal sealed record Windmill : MovingTrap
{
    private const float Sail = 22;
    private const float SailWidth = 7;
    private const int Bands = 5;

    /// <summary>
    /// The tips pass 0.6 above the road, and the offset along Z keeps the sails in front of the
    /// gantry's beam.
    /// </summary>
    private static readonly Vector3 Hub = new(0, Sail + 0.6f, -3.2f);

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        stand.ShowStanding(pen => pen.Gantry(MathF.Max(road.Width, 2 * Sail), Hub.Y, site.Theme));
        SceneObject sails = AddStriker(stand, Hub, Draw);
        AddBox(sails, new Vector3(2 * Sail, SailWidth, 2));
        // Two crossed boxes cover four sails, as each spans an opposite pair.
        AddBox(sails, new Vector3(SailWidth, 2 * Sail, 2));
        // A whole turn each round ends in the pose it began with, so nothing jumps when the round
        // wraps.
        Move(sails, round => new TrapPose(Hub, Rotations.FromEuler(0, 0, 360 * round)));
    }

    private static void Draw(Pen pen)
    {
        const float Band = Sail / Bands;
        for (int sail = 0; sail < 4; sail++)
        {
            for (int band = 0; band < Bands; band++)
            {
                float width = Scalar.Blend(2.5f, SailWidth, band / 2f);
                pen.Shaded(0)
                    .Turned(0, 0, 90 * sail)
                    .At(0, Band * (band + 0.5f), 0)
                    .Painted(Signals.Danger[band % 2])
                    .Box(width, Band, 1.6f);
            }
        }
        pen.Painted(Signals.White).Extrusion(Outlines.Circle(4.6f, 12), 2.6f, bevel: 0.5f);
        pen.Painted(Signals.Red).Extrusion(Outlines.Star(3.6f, 1.6f), 3.2f);
    }
}
