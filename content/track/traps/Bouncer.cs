using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A giant beach ball that bounces on the spot. Racers pass beside it, or under it while it is up.</summary>
internal sealed record Bouncer : MovingTrap
{
    private const float Radius = 6.5f;
    private const float Bounce = 19;

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        SceneObject ball = AddStriker(
            stand,
            new Vector3(0, Radius, 0),
            pen => pen.Ball(Radius, sides: 12, Signals.Danger)
        );
        AddBall(ball, Radius);
        Move(ball, Fly);
        MarkReach(stand, Radius + 0.5f, site.Deck);
    }

    private static TrapPose Fly(float round) =>
        new(new Vector3(0, Radius + Bounce * 4 * round * (1 - round), 0), Rotations.FromEuler(360 * round, 0, 60));
}
