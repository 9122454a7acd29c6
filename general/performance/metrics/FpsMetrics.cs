using System.Runtime.InteropServices;

namespace Module.General.Analytics.Performance;

/// <summary>The frame rate in game time. A paused frame has none, and adds no sample.</summary>
public sealed class FpsMetrics : Metrics
{
    /// <summary>Room for the frame rates of an ordinary session, so that the histogram need not grow.</summary>
    private const int UsualDistinctRates = 256;

    /// <summary>How many frames there have been of each frame rate.</summary>
    private readonly Dictionary<int, long> fpsStat = new(UsualDistinctRates);
    private AverageCounter averageFPS = new();

    /// <summary>Whether a frame has been sampled since the metric was enabled.</summary>
    /// <remarks>The first is left out of the average: it is timed from no frame before it, so its rate means nothing.</remarks>
    private bool hasSampledFrame;

    public CustomPerformanceRecorder<int>? Fps { get; private set; }

    /// <summary>The longest frame of each second.</summary>
    public CustomPerformanceRecorder<float>? MaxDeltaTimes { get; private set; }

    public float AverageFPS => averageFPS;

    /// <summary>The median of the recent samples.</summary>
    public int FpsMedianSamples => (Fps?.ToArray()).GetMedian();

    /// <summary>The median of all frames since the metric was enabled.</summary>
    public int FpsMedianTotal
    {
        get
        {
            float half = fpsStat.Values.Sum() * 0.5f;
            long frames = 0;
            return fpsStat.Keys.Order().FirstOrDefault(rate => (frames += fpsStat[rate]) >= half);
        }
    }

    public override void SetEnabled(bool isEnabled)
    {
        base.SetEnabled(isEnabled);
        Fps = NewSeries<int>("FPS");
        MaxDeltaTimes = NewSeries<float>("Max Delta Times");
        averageFPS = new AverageCounter();
        hasSampledFrame = false;
        fpsStat.Clear();
    }

    public override void Sample()
    {
        float delta = Runtime.Current.Clock.Delta;
        if (delta <= 0 || Fps is null)
            return;
        int fps = (int)(1 / delta);
        Fps.SampleValue(fps);
        if (hasSampledFrame)
            averageFPS.Increase(fps);
        hasSampledFrame = true;
        CollectionsMarshal.GetValueRefOrAddDefault(fpsStat, fps, out _)++;
    }
}
