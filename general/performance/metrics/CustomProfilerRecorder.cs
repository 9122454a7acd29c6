using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>A series that is fed from the engine's counter of the same name.</summary>
public sealed class CustomProfilerRecorder(string name, int capacity) : CustomPerformanceRecorder<long>(name, capacity)
{
    public readonly Counter recorder = Runtime.Current.Profiler.Counter(name);

    public override long CurrentValue => recorder.LastValue;

    /// <summary>Samples the counter, whatever is passed.</summary>
    public override void SampleValue(long value = 0)
    {
        if (value != 0)
            Log.Warning("You don't need to pass the value to SampleValue() of CustomProfilerRecorder.");
        base.SampleValue(recorder.LastValue);
    }
}
