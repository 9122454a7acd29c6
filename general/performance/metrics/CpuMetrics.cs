/*
 * Copies the step sampler's processor time into a series, one value for each Sample call.
 * SetEnabled renews both series and sampler, and IsValid has to be checked before Sample, which
 * uses the sampler without a null check.
 */
using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>The processor time of the components' per-frame steps, in milliseconds.</summary>
public sealed class CpuMetrics : Metrics
{
    private Sampler? behaviourUpdateRecorder;

    public CustomPerformanceRecorder<float>? CpuTime { get; private set; }
    public override bool IsValid => base.IsValid && behaviourUpdateRecorder is { IsValid: true };

    public override void SetEnabled(bool isEnabled)
    {
        base.SetEnabled(isEnabled);
        CpuTime = NewSeries<float>("CPU Time");
        behaviourUpdateRecorder = StartStepSampler();
    }

    public override void Sample() =>
        CpuTime?.SampleValue(NanosecondsToMilliseconds(behaviourUpdateRecorder!.CpuNanoseconds));
}
