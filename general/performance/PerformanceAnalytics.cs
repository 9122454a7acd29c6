using System.Text;

namespace Module.General.Analytics.Performance;

/// <summary>Measures memory, rendering, step times and the frame rate on every frame, and keeps the recent samples.</summary>
[LaunchOrder(5)]
public sealed class PerformanceAnalytics : MonoSingleton<PerformanceAnalytics>
{
    private static readonly PerRun<Action?> UpdateHandlers = new(() => null);

    private IFrameDataProvider? frameDataProvider;
    private Metrics[] samplingOrder = [];

    /// <summary>Raised after each frame's sampling.</summary>
    public static event Action? OnUpdateFinished
    {
        add => UpdateHandlers.Value += value;
        remove => UpdateHandlers.Value -= value;
    }

    public RenderMetrics RenderMetrics { get; private set; } = null!;
    public MemoryMetrics MemoryMetrics { get; private set; } = null!;
    public GpuMetrics GPUMetrics { get; private set; } = null!;
    public FpsMetrics FPSMetrics { get; private set; } = null!;
    public CpuMetrics CPUMetrics { get; private set; } = null!;

    /// <summary>While it is off nothing is sampled. The series of the largest frame times ends for good.</summary>
    public static void SetActive(bool isActive) => Instance.Object.Active = isActive;

    public IFrameDataProvider GetFrameDataProvider() =>
        frameDataProvider ??= Object.Add<FrameProfilerBase>(
            Runtime.App.UsesRenderPipeline ? new RPFrameProfiler() : new FrameProfiler()
        );

    /// <summary>Every series on a line of its own, then the frame rate's summaries. A disabled metric's series are left out.</summary>
    public string CollectAllAvailableData()
    {
        object?[] lines =
        [
            MemoryMetrics.TextureCount,
            MemoryMetrics.TextureMemory,
            MemoryMetrics.GcReservedMemory,
            MemoryMetrics.GcUsedMemory,
            MemoryMetrics.TotalReservedMemory,
            MemoryMetrics.TotalUsedMemory,
            RenderMetrics.Batches,
            RenderMetrics.Vertices,
            RenderMetrics.DrawCalls,
            RenderMetrics.ShadowCaster,
            RenderMetrics.SetPassCalls,
            GPUMetrics.GpuTime,
            CPUMetrics.CpuTime,
            FPSMetrics.Fps,
            FPSMetrics.MaxDeltaTimes,
            "AverageFPS: {0}".Format(FPSMetrics.AverageFPS),
            "FpsMedianSamples: {0}".Format(FPSMetrics.FpsMedianSamples),
            "FpsMedianTotal: {0}".Format(FPSMetrics.FpsMedianTotal),
        ];
        var dump = new StringBuilder(500);
        foreach (object line in lines.OfType<object>())
            dump.Append(line).AppendLine();
        return dump.ToString();
    }

    protected internal override void Initialize()
    {
        base.Initialize();
        RenderMetrics = new RenderMetrics();
        MemoryMetrics = new MemoryMetrics();
        GPUMetrics = new GpuMetrics();
        FPSMetrics = new FpsMetrics();
        CPUMetrics = new CpuMetrics();
        samplingOrder = [MemoryMetrics, RenderMetrics, GPUMetrics, CPUMetrics, FPSMetrics];
        StartRoutine(SampleMaxDeltaTimesRoutine());
        GetFrameDataProvider();
    }

    protected override void OnFrame()
    {
        foreach (Metrics metrics in samplingOrder)
        {
            if (metrics.IsValid)
                metrics.Sample();
        }
        UpdateHandlers.Value?.Invoke();
    }

    /// <summary>Records the longest frame of each second of game time.</summary>
    private IEnumerator<Wait> SampleMaxDeltaTimesRoutine()
    {
        while (true)
        {
            float longest = 0;
            for (float left = 1; left > 0; left -= Clock.Delta)
            {
                yield return Wait.EndOfFrame;
                longest = MathF.Max(longest, Clock.Delta);
            }
            FPSMetrics.MaxDeltaTimes?.SampleValue(longest);
        }
    }
}
