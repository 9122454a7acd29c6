namespace Hoverfair.Engine;

/// <summary>The components that get one callback, by execution order. Changes are queued, so no pass is disturbed.</summary>
internal sealed class StepList(Callback callback)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public bool HasNewcomers => _joining.Count > 0;

    public void Add(Component component)
    {
        if (!component.Kind.Handles.HasFlag(callback) || component.ListedFor.HasFlag(callback) || IsDoneWith(component))
            return;
        component.ListedFor |= callback;
        _joining.Add(component);
    }

    /// <summary>Takes in the components that were added since the last time.</summary>
    public void Admit()
    {
        foreach (Component component in _joining)
        {
            int place = _members.Count;
            while (place > 0 && _members[place - 1].Kind.Order > component.Kind.Order)
                place--;
            _members.Insert(place, component);
        }
        _joining.Clear();
    }

    public void Run()
    {
        for (int i = 0; i < _members.Count; i++)
        {
            if (_members[i].IsRunning)
                _members[i].Receive(callback);
        }
        Prune();
    }

    /// <summary>Lets go of the components that need the callback no longer.</summary>
    public void Prune()
    {
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            Component component = _members[i];
            if (IsDoneWith(component))
                component.ListedFor &= ~callback;
            else
                _members[kept++] = component;
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool IsDoneWith(Component component) =>
        !component.IsRunning || (callback == Callback.FirstFrame && component.HadFirstFrame);
}
