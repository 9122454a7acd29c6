using Hoverfair.Engine.Navigation;

namespace Hoverfair.Content.Track;

/// <summary>Moves a trap. Its pose depends on game time alone, so it keeps its beat at any frame rate and while it is streamed out.</summary>
public sealed class TrapMover(Func<float, TrapPose> poseInRound, float period, float phase) : Component, IForeseeable
{
    public (Vector3 Position, Quaternion Rotation) Foresee(float time)
    {
        (Vector3 position, Quaternion rotation) = PoseAt(time);
        return (Object.Parent!.ToWorld(position), Object.Parent.Rotation * rotation);
    }

    protected override void OnActivated() => TakePose(Clock.Time);

    protected override void OnPhysicsStep() => TakePose(Clock.Time);

    // Racers are drawn between their last two steps, which is one step in the past.
    protected override void OnAnimate() => TakePose(Clock.Time - Clock.PhysicsStep);

    private TrapPose PoseAt(float time) => poseInRound(Scalar.Wrap(time / period + phase, 1));

    private void TakePose(float time) => (Object.LocalPosition, Object.LocalRotation) = PoseAt(time);
}
