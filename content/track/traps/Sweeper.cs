using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A low bar that turns about a post. It can be jumped or passed while it points along the road.</summary>
internal sealed record Sweeper : MovingTrap
{
    private const float Radius = 1.6f;
    private const float BarHeight = 1.9f;
    private const float HubRadius = 2.8f;

    /// <summary>From the post to either end of the bar.</summary>
    public required float Reach { get; init; }

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        var hub = new Vector3(0, BarHeight, 0);
        SceneObject bar = AddStriker(stand, hub, Draw);
        AddBox(bar, new Vector3(2 * Reach, 2 * Radius, 2 * Radius));
        AddBall(bar, HubRadius);
        Move(bar, round => new TrapPose(hub, Rotations.FromEuler(0, 360 * round, 0)));
        HaveBotsJump(road, site);
        MarkReach(stand, Reach, site.Deck);
    }

    private void Draw(Pen pen)
    {
        pen.DangerPole(2 * (Reach - Radius), Radius);
        Pen hub = pen.At(0, -BarHeight, 0);
        hub.Painted(Signals.White).Cylinder(HubRadius, 4.6f, sides: 10);
        hub.At(0, 4.6f, 0).Cone(HubRadius + 1, 4, sides: 10, Signals.Danger);
    }
}
