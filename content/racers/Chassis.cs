using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Racers;

/// <summary>The unseen parts that the player and the bots have in common.</summary>
internal static class Chassis
{
    /// <summary>How far above the road a racer's origin rides. It lies above the ball's centre, so that a knock lifts a little.</summary>
    public const float Height = 2;
    public const float Radius = 1.5f;

    public static readonly Vector3 AlongTrack = new(0, 90, 0);
    public static readonly Vector3 BallCenter = new(0, Radius - Height, 0);

    private static readonly Vector3 Floor = new(0, -Height, 0);
    private static readonly Vector3 GroundBoxHalfSize = new(1, 0.5f, 1);
    private static readonly Vector3 BumperCenter = new(0, 0, 1.6f);

    /// <summary>Adds the ball that rides on the road. Racers pass through each other; only their bumpers push.</summary>
    public static SphereCollider AddBall(SceneObject racer) =>
        racer.Add(
            new SphereCollider
            {
                Center = BallCenter,
                Radius = Radius,
                Meets = LayerMask.Of(Layers.Zone, Layers.Ground, Layers.Obstacle, Layers.Trap, Layers.Bumper),
            }
        );

    public static GroundChecker AddGroundCheck(SceneObject racer, string file)
    {
        SceneObject box = racer.AddChild("Ground check", Floor);
        box.LocalScale = GroundBoxHalfSize;
        return racer.Add(
            new GroundChecker { _groundcheckTransform = box, _groundLayer = LayerMask.Of(Layers.Ground) }.Tuned(
                file,
                "groundCheck"
            )
        );
    }

    /// <summary>Adds a bumper at the nose, so that whoever comes from behind does the pushing.</summary>
    public static RacerPusher AddBumper(SceneObject parent, RigidBody body, int victimLayer, string file)
    {
        SceneObject bumper = parent.AddChild("Bumper", BumperCenter);
        bumper.Layer = Layers.Bumper;
        bumper.Add(
            new SphereCollider { IsTrigger = true, Meets = LayerMask.Of(victimLayer) }.Tuned(file, "bumperSize")
        );
        return bumper.Add(new RacerPusher { _rigidBody = body }.Tuned(file, "bumper"));
    }

    /// <summary>Adds the object on the road's surface that carries the rider's model.</summary>
    public static SceneObject AddSeat(SceneObject parent, RigidBody body)
    {
        SceneObject seat = parent.AddChild("Seat", Floor);
        seat.Add(new RacerLean { _rigidBody = body }.Tuned(PlayerRacer.File, "lean"));
        return seat;
    }
}
