/*
 * Keeps the list of running tweens and advances them together, once per call of Advance. Scale and
 * Turn read the starting value when they are called and wrap the change in a closure; Start adds
 * the tween and returns it for further set-up.
 */
namespace Hoverfair.Engine.Animation;

/// <summary>Starts tweens and moves them on every frame.</summary>
public sealed class Tweens(Clock clock)
{
    private readonly List<Tween> _tweens = [];

    public Tween Scale(SceneObject target, Vector3 to, float seconds)
    {
        Vector3 from = target.LocalScale;
        return Start(target, seconds, share => target.LocalScale = Vector3.Lerp(from, to, share));
    }

    /// <summary>Turns from the present local Euler angles (each 0 to 360) to the given ones.</summary>
    public Tween Turn(SceneObject target, Vector3 toEuler, float seconds, TurnMode mode = TurnMode.FullTurns)
    {
        Vector3 from = target.LocalEuler;
        // Moves the goal to the nearest equal angle: from 350 to 10 the goal becomes 370, a turn
        // of 20 rather than 340 backwards.
        for (int axis = 0; axis < 3 && mode == TurnMode.ShortestWay; axis++)
            toEuler[axis] = from[axis] + Scalar.ShortestTurn(from[axis], toEuler[axis]);
        return Start(target, seconds, share => target.LocalEuler = Vector3.Lerp(from, toEuler, share));
    }

    internal void Advance()
    {
        // The count is fixed beforehand, so a tween started by a callback waits for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsRunning)
                    _tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                // Stopping the failed tween gets it removed below, and the rest still advance.
                _tweens[i].Stop();
                Log.Error("A tween failed", exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private Tween Start(SceneObject owner, float seconds, Action<float> apply)
    {
        _tweens.Add(new Tween(owner, seconds, apply));
        return _tweens[^1];
    }
}
