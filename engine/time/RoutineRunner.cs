namespace Hoverfair.Engine;

/// <summary>Resumes routines, in the order in which they were started, when their waits are over.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs a routine up to its first wait.</summary>
    public Routine Start(Routine routine)
    {
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Resume(clock);
        }
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // Those started meanwhile lie past the count and get their turn on the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning && _routines[i].IsDue(clock, atEndOfFrame))
                _routines[i].Resume(clock);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
