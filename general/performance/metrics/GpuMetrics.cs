/*
 * Copies the step sampler's graphics time into a series, under the same order of calls as the
 * processor metric: SetEnabled, then IsValid, then Sample.
 */
using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>The graphics device's time for the components' per-frame steps, in milliseconds, where that can be timed.</summary>
public sealed class GpuMetrics : Metrics
{
    public CustomPerformanceRecorder<float>? GpuTime;

    private Sampler? behaviourUpdateRecorder;

    /// <summary>
    /// With no graphics device the comparison is null against true, which is false, so the metric
    /// is skipped.
    /// </summary>
    public override bool IsValid =>
        base.IsValid
        && Runtime.Current.Device.Graphics?.Has(GraphicsFeature.Timing) == true
        && behaviourUpdateRecorder is { IsValid: true };

    public override void SetEnabled(bool isEnabled)
    {
        base.SetEnabled(isEnabled);
        GpuTime = NewSeries<float>("GPU Time");
        behaviourUpdateRecorder = StartStepSampler();
    }

    public override void Sample() =>
        GpuTime?.SampleValue(NanosecondsToMilliseconds(behaviourUpdateRecorder!.GpuNanoseconds));
}
