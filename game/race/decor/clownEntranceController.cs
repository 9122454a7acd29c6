/*
 * Starts one endless routine for each eyeball, and each routine picks a direction, turns all the
 * eyeballs towards it and then rests. The routines share the rest pose and the target, so a
 * direction drawn by one also redirects those still in the middle of a turn.
 */
namespace Hoverfair.Game.Race;

/// <summary>Rolls a clown's eyes to a new random direction every few seconds.</summary>
public sealed class clownEntranceController : RoutineDecor
{
    [EditorValue]
    internal SceneObject[] eyeballs = [];

    [EditorValue]
    internal float rotationRange = 20;

    [EditorValue]
    internal float smoothness = 5;

    [EditorValue]
    internal float frequency = 3;

    [EditorValue]
    internal float timeElapsed = 1;

    /// <summary>
    /// Overwritten for each eyeball at the start; once that loop ends, it holds the last one's rest
    /// pose, from which later targets are built.
    /// </summary>
    private Quaternion initialRotation;
    private Quaternion targetRotation;

    protected override void OnFirstFrame()
    {
        // The method runs on after giving up, but the loop over an empty array starts no routine.
        if (eyeballs.Length == 0)
            GiveUp("No objects Detected to Rotate, Disabling script");

        // Every routine moves all the eyes, so the more eyes there are, the more restless the gaze.
        foreach (SceneObject eyeball in eyeballs)
        {
            initialRotation = eyeball.LocalRotation;
            StartRoutine(LookAround());
        }
    }

    private IEnumerator<Wait> LookAround()
    {
        while (true)
        {
            targetRotation = initialRotation * Rotations.FromEuler(DrawAngle(), DrawAngle(), 0);
            for (float elapsed = 0; elapsed < timeElapsed; )
            {
                // Counted once per pass over the eyes, and scaled: at a smoothness of 5, it
                // reaches 1 after passes whose counted frame times add up to 0.2 seconds.
                elapsed += Clock.Delta * smoothness;
                foreach (SceneObject eyeball in eyeballs)
                {
                    eyeball.LocalRotation = Quaternion.Slerp(
                        eyeball.LocalRotation,
                        targetRotation,
                        Scalar.Clamp01(elapsed)
                    );
                    // Yielding inside the loop moves one eye per frame, so a pass over two eyes
                    // takes two frames.
                    yield return Wait.NextFrame;
                }
            }
            yield return Wait.Seconds(Draw(frequency * 0.75f, frequency * 1.5f));
        }
    }

    private float DrawAngle() => Draw(-rotationRange, rotationRange);
}
