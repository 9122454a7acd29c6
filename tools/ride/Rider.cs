/*
 * Turns the state of the player's body and a few physics probes into the controls for one frame.
 * Decide asks WayFinder for a heading, steers against the error in sideways speed, and jumps if
 * CoyotTime holds and there is an edge or a low trap ahead. The road runs along X, and a growing Z
 * is to the left.
 */
using Hoverfair.Content;
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;

namespace Hoverfair.Tools;

/// <summary>The autopilot's judgement: looks at the road ahead of the player and picks the controls. It changes nothing itself.</summary>
internal sealed class Rider(Runtime runtime, SceneObject player)
{
    /// <summary>A sideways speed that is wrong by less than this is left alone.</summary>
    private const float SteeringSlack = 4;

    private const float EdgeSeconds = 0.1f;
    private const float EdgeDistance = 3;
    private const float DeepestDip = 10;
    private const float TrapSeconds = 0.32f;
    private const float TrapDistance = 8;
    private const float JumpableHeight = 8;
    private const float ProbeRadius = 1.2f;

    private readonly RigidBody _body = player.Get<RigidBody>();
    private readonly GroundChecker _ground = player.Get<GroundChecker>();
    /// <summary>
    /// Single throws unless the scene has exactly one RoadMap.
    /// </summary>
    private readonly WayFinder _way = new(player.Scene!.FindAll<RoadMap>().Single());

    public Controls Decide()
    {
        Vector3 heading = _way.Heading(_body, lane: 0);
        // With a heading of X 10 and Z 2 and a forward speed of 30, 6 is wanted; a sideways speed
        // of 1 is then 5 short, and the result is -1, left. Moving backwards counts as 0, so that
        // it does not flip the sign.
        float wanted = heading.Z / heading.X * MathF.Max(_body.Velocity.X, 0);
        float tooFarLeft = _body.Velocity.Z - wanted;
        int steering = MathF.Abs(tooFarLeft) < SteeringSlack ? 0 : MathF.Sign(tooFarLeft);
        return new Controls(Thrusts: true, steering, Jumps: _ground.CoyotTime && (SeesEdge() || SeesLowTrap()));
    }

    private bool SeesEdge()
    {
        Vector3 ahead = _body.Position + _body.Velocity * EdgeSeconds + Direction.Right * EdgeDistance;
        // The ray runs from 10 above the point to 10 below it, so slopes and dips within that
        // still count as ground.
        Vector3 above = ahead + Direction.Up * DeepestDip;
        return !runtime.Physics.CastRay(above, Direction.Down, 2 * DeepestDip, LayerMask.Of(Layers.Ground), out _);
    }

    /// <summary>
    /// A trap that is also met at JumpableHeight is too tall, and gets no jump.
    /// </summary>
    private bool SeesLowTrap() => SeesTrapAt(height: 0) && !SeesTrapAt(JumpableHeight);

    private bool SeesTrapAt(float height)
    {
        Vector3 from = _body.Position + Direction.Up * height;
        // The reach grows with speed: at 50 along Direction.Right it is 50 * 0.32 + 8 = 24.
        Vector3 way = _body.Velocity * TrapSeconds + Direction.Right * TrapDistance;
        return runtime.Physics.CastSphere(from, ProbeRadius, way, way.Length(), LayerMask.Of(Layers.Trap), out _);
    }
}
