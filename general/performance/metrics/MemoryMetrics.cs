/*
 * Keeps six profiler counters for managed memory, total memory and textures. The base constructor
 * calls SetEnabled, so the recorders exist before any caller can use the object. Sample then takes
 * one value from each, and does nothing while the recorders are null.
 */
using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>The memory that the game takes, in bytes, and the number of its textures.</summary>
public sealed class MemoryMetrics : Metrics
{
    public CustomProfilerRecorder? GcReservedMemory { get; private set; }
    public CustomProfilerRecorder? GcUsedMemory { get; private set; }
    public CustomProfilerRecorder? TotalReservedMemory { get; private set; }
    public CustomProfilerRecorder? TotalUsedMemory { get; private set; }
    public CustomProfilerRecorder? TextureCount { get; private set; }
    public CustomProfilerRecorder? TextureMemory { get; private set; }

    public override void SetEnabled(bool isEnabled)
    {
        // Must run first, because NewCounterSeries reads IsEnabled: with the old flag, switching
        // off would make new recorders instead of nulls. Enabling twice replaces the recorders
        // too.
        base.SetEnabled(isEnabled);
        GcReservedMemory = NewCounterSeries(CounterNames.GcReserved);
        GcUsedMemory = NewCounterSeries(CounterNames.GcUsed);
        TotalReservedMemory = NewCounterSeries(CounterNames.TotalReserved);
        TotalUsedMemory = NewCounterSeries(CounterNames.TotalUsed);
        TextureCount = NewCounterSeries(CounterNames.Textures);
        TextureMemory = NewCounterSeries(CounterNames.TextureMemory);
    }

    public override void Sample()
    {
        GcReservedMemory?.SampleValue();
        GcUsedMemory?.SampleValue();
        TotalReservedMemory?.SampleValue();
        TotalUsedMemory?.SampleValue();
        TextureCount?.SampleValue();
        TextureMemory?.SampleValue();
    }
}
