/*
 * Collects the animators at the first frame, switches them all off, then lets a routine switch
 * them on one by one in the order found.
 */
using Hoverfair.Engine.Animation;

namespace Hoverfair.Game.Race;

/// <summary>Starts the animators below its object one after another, so that they run out of step.</summary>
public sealed class OffsetAnimation : Component
{
    [EditorValue]
    internal Animator[] controllers = [];

    [EditorValue]
    internal float delay;

    [EditorValue]
    internal float startDelay;

    protected override void OnFirstFrame()
    {
        // Replaces whatever the editor assigned, so the search alone decides which animators take
        // part.
        controllers = [.. Object.FindAll<Animator>().Where(animator => animator.Object.IsLive)];
        // All go off before the routine starts, so none plays ahead of its turn.
        foreach (Animator animator in controllers)
            Switch(animator, isOn: false);
        StartRoutine(StartInTurn());
    }

    private static void Switch(Animator animator, bool isOn)
    {
        animator.Enabled = isOn;
        animator.Object.Active = isOn;
    }

    private IEnumerator<Wait> StartInTurn()
    {
        yield return Wait.Seconds(startDelay);
        foreach (Animator animator in controllers)
        {
            Switch(animator, isOn: true);
            // With a startDelay of 2 and a delay of 0.5, the third animator starts after 3
            // seconds.
            yield return Wait.Seconds(delay);
        }
    }
}
