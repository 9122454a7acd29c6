namespace Hoverfair.Engine;

/// <summary>Knows which running component wants which recurring callback.</summary>
internal sealed class Schedule
{
    private readonly StepList _firstFrame = new(Callback.FirstFrame);

    private readonly Dictionary<Callback, StepList> _lists = new[]
    {
        Callback.PhysicsStep,
        Callback.Frame,
        Callback.Animate,
        Callback.LateFrame,
        Callback.Paused,
        Callback.FocusChanged,
    }.ToDictionary(callback => callback, callback => new StepList(callback));

    public void Add(Component component)
    {
        _firstFrame.Add(component);
        foreach (StepList list in _lists.Values)
            list.Add(component);
    }

    /// <summary>Gives everyone who waits for it their first frame, then makes one pass.</summary>
    public void Run(Callback callback)
    {
        while (_firstFrame.HasNewcomers)
        {
            _firstFrame.Admit();
            _firstFrame.Run();
        }
        StepList list = _lists[callback];
        list.Admit();
        list.Prune();
        list.Run();
    }

    /// <summary>Drops what a closed scene left in the lists that rarely run.</summary>
    public void Prune()
    {
        foreach (StepList list in _lists.Values)
        {
            list.Admit();
            list.Prune();
        }
    }
}
