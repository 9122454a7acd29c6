namespace Hoverfair.Game.Race;

/// <summary>Eases its object up and down within its parent, like a horse on a carousel's pole.</summary>
public sealed class CarouselHorseController : Component
{
    [EditorValue]
    internal float maxDistance = 0.4f;

    [EditorValue]
    internal float speed = 0.3f;

    /// <summary>Reverses the stroke once, and clears itself.</summary>
    [EditorValue]
    internal bool reverseMotion;

    private Vector3 originalLocalPosition;
    private float startTime;
    private bool movingToEnd = true;

    protected override void OnFirstFrame()
    {
        originalLocalPosition = Object.LocalPosition;
        startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        float stroke = Scalar.Clamp01((Clock.Time - startTime) * speed / maxDistance);
        if (reverseMotion)
            (reverseMotion, movingToEnd) = (false, !movingToEnd);

        float eased = Scalar.SmoothStep(stroke);
        Object.LocalPosition = originalLocalPosition + Direction.Up * (maxDistance * (movingToEnd ? eased : 1 - eased));
        if (stroke >= 1)
            (movingToEnd, startTime) = (!movingToEnd, Clock.Time);
    }
}
