using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>A family of series that are sampled together. They exist only while it is enabled, as it is from the start.</summary>
public abstract class Metrics
{
    /// <summary>How many samples each series keeps.</summary>
    public const int KEEP_DATA_SECONDS = 60;

    protected Metrics() => SetEnabled(true);

    public bool IsEnabled { get; private set; }

    /// <summary>Whether it can be sampled at present.</summary>
    public virtual bool IsValid => IsEnabled;

    /// <summary>Makes the series anew, or drops them.</summary>
    public virtual void SetEnabled(bool isEnabled) => IsEnabled = isEnabled;

    public abstract void Sample();

    protected static float NanosecondsToMilliseconds(float value) => value / 1_000_000;

    protected CustomPerformanceRecorder<T>? NewSeries<T>(string name)
        where T : struct => IsEnabled ? new(name, KEEP_DATA_SECONDS) : null;

    protected CustomProfilerRecorder? NewCounterSeries(string name) => IsEnabled ? new(name, KEEP_DATA_SECONDS) : null;

    /// <summary>Switches on the timing of the components' per-frame steps.</summary>
    protected Sampler? StartStepSampler()
    {
        Sampler? sampler = IsEnabled ? Runtime.Current.Profiler.Sampler(Sampler.FrameStepsName) : null;
        sampler?.IsEnabled = true;
        return sampler;
    }

    /// <summary>A running mean.</summary>
    public sealed class AverageCounter
    {
        private long count;

        public float Average { get; private set; }

        public static implicit operator float(AverageCounter counter) => counter.Average;

        public void Increase<T>(T value)
            where T : INumber<T> => Average += (float.CreateTruncating(value) - Average) / ++count;
    }
}
