/*
 * Drives an iterator of waits, one step for each Resume. RoutineRunner checks IsRunning and IsDue
 * first; Resume then runs the iterator to its next wait and records what the next IsDue compares.
 * Stopping, finishing and failing all set the same flag, after which the runner drops the routine.
 */
namespace Hoverfair.Engine;

/// <summary>A running piece of work that spans frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int? _generation;
    private bool _hasEnded;
    private WaitKind _waitsFor;
    private double _dueTime;
    private long _waitingSinceFrame;

    /// <param name="generation">The owner's routine generation, or null to last for as long as the owner exists.</param>
    internal Routine(Component owner, IEnumerator<Wait> steps, int? generation) =>
        (_owner, _steps, _generation) = (owner, steps, generation);

    /// <summary>
    /// With a generation given, the routine ends by itself once the owner's number differs.
    /// </summary>
    public bool IsRunning =>
        !_hasEnded && !_owner.IsDestroyed && (_generation is null || _generation == _owner.RoutineGeneration);

    /// <summary>
    /// A step that is under way still runs on to its next wait.
    /// </summary>
    public void Stop() => _hasEnded = true;

    internal bool IsDue(Clock clock, bool atEndOfFrame)
    {
        // End-of-frame waits are met only in the end-of-frame pass, and other waits only outside
        // it.
        if (_waitsFor == WaitKind.EndOfFrame || atEndOfFrame)
            return _waitsFor == WaitKind.EndOfFrame && atEndOfFrame;
        // The frame must have advanced, so even Wait.Seconds(0) lasts until a later frame.
        return clock.FrameCount > _waitingSinceFrame
            && (_waitsFor == WaitKind.NextFrame || clock.ExactTime >= _dueTime);
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                _hasEnded = true;
                return;
            }
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Error($"A routine of {_owner} failed", exception);
            return;
        }
        _waitsFor = _steps.Current.Kind;
        _dueTime = clock.ExactTime + _steps.Current.Length;
        _waitingSinceFrame = clock.FrameCount;
    }
}
