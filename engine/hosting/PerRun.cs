using System.Runtime.CompilerServices;

namespace Hoverfair.Engine;

/// <summary>Holds static state so that each run of the game starts with a fresh value and leaves nothing behind.</summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private readonly ConditionalWeakTable<Runtime, StrongBox<T>> _values = [];

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box =>
        _values.GetOrAdd(Runtime.Current, static (_, make) => new StrongBox<T>(make()), initial);
}
