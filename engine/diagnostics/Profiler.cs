namespace Hoverfair.Engine.Diagnostics;

/// <summary>What can be measured of the running game, by name. Reading a measure allocates nothing.</summary>
public sealed class Profiler
{
    private readonly Dictionary<string, Counter> _counters = [];

    internal Profiler()
    {
        Counter(CounterNames.GcUsed).Source = () => MemoryUse.GcUsed;
        Counter(CounterNames.GcReserved).Source = () => MemoryUse.GcReserved;
        Counter(CounterNames.TotalUsed).Source = () => MemoryUse.Process.Used;
        Counter(CounterNames.TotalReserved).Source = () => MemoryUse.Process.Reserved;
    }

    /// <summary>Times the components' per-frame steps.</summary>
    internal Sampler FrameSteps { get; } = new(isValid: true);

    /// <summary>The counter of a name. It can be taken before whoever feeds it has started.</summary>
    public Counter Counter(string name)
    {
        if (!_counters.TryGetValue(name, out Counter? counter))
            _counters[name] = counter = new Counter();
        return counter;
    }

    /// <summary>The sampler of a name; an invalid one if there is none.</summary>
    public Sampler Sampler(string name) =>
        name == Diagnostics.Sampler.FrameStepsName ? FrameSteps : new Sampler(isValid: false);
}
