/*
 * Records five counters of rendering work, which GetStatisticsSet reads back as rows. SetEnabled
 * makes the recorders or sets them to null, and the base constructor already calls it once. Sample
 * has to be called repeatedly to feed them.
 */
using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>What each frame sends to the graphics device.</summary>
public sealed class RenderMetrics : Metrics
{
    public CustomProfilerRecorder? SetPassCalls { get; private set; }
    public CustomProfilerRecorder? DrawCalls { get; private set; }
    public CustomProfilerRecorder? Vertices { get; private set; }
    public CustomProfilerRecorder? Batches { get; private set; }
    public CustomProfilerRecorder? ShadowCaster { get; private set; }

    public override void SetEnabled(bool isEnabled)
    {
        // Sets the flag on which the five calls below depend; they return null when it is false.
        base.SetEnabled(isEnabled);
        SetPassCalls = NewCounterSeries(CounterNames.StateChanges);
        DrawCalls = NewCounterSeries(CounterNames.Draws);
        Vertices = NewCounterSeries(CounterNames.Vertices);
        Batches = NewCounterSeries(CounterNames.StaticBatches);
        ShadowCaster = NewCounterSeries(CounterNames.ShadowCasters);
    }

    public override void Sample()
    {
        SetPassCalls?.SampleValue();
        DrawCalls?.SampleValue();
        Vertices?.SampleValue();
        Batches?.SampleValue();
        ShadowCaster?.SampleValue();
    }
}
