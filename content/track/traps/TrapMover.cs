namespace Hoverfair.Content.Track;

/// <summary>Moves a trap. Its pose depends on game time alone, so it keeps its beat at any frame rate and while it is streamed out.</summary>
public sealed class TrapMover(Func<float, TrapPose> poseInRound, float period, float phase) : Component
{
    public TrapPose PoseAt(float time) => poseInRound(Scalar.Wrap(time / period + phase, 1));

    protected override void OnActivated() => TakePose(Clock.Time);

    protected override void OnPhysicsStep() => TakePose(Clock.Time);

    // Racers are drawn between their last two steps, which is one step in the past.
    protected override void OnAnimate() => TakePose(Clock.Time - Clock.PhysicsStep);

    private void TakePose(float time) => (Object.LocalPosition, Object.LocalRotation) = PoseAt(time);
}
