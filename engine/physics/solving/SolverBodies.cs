using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hoverfair.Engine.Physics;

/// <summary>Moves the solver's bodies in the engine's terms.</summary>
internal static class SolverBodies
{
    public static Pose ReadPose(this SolverBody body) => new(body.Position, body.Orientation);

    /// <summary>Touches only what differs, because placing a body costs it its contacts.</summary>
    public static void Place(this SolverBody body, Pose pose)
    {
        if ((Vector3)body.Position != pose.Position)
            body.Position = pose.Position;
        if ((Quaternion)body.Orientation != pose.Rotation)
            body.Orientation = pose.Rotation;
    }

    /// <summary>Sets a body up to travel from one pose to another in the next step, shoving aside what it meets.</summary>
    public static void Carry(this SolverBody body, Pose from, Pose to)
    {
        body.SetMotion(MotionType.Kinematic);
        body.Place(from);
        body.Velocity = (to.Position - from.Position) / Clock.PhysicsStep;
        body.AngularVelocity = from.TurnTo(to) / Clock.PhysicsStep;
    }

    public static void SetMotion(this SolverBody body, MotionType motion)
    {
        if (body.MotionType != motion)
            body.MotionType = motion;
    }
}
