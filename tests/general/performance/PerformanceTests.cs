/*
 * Tests the frame rate and memory metrics, the frame profilers and the system report. Most tests
 * launch a headless host and feed it frames, either of a given length through RunFrame or for a
 * span of time through RunFor. The metrics are then read through PerformanceAnalytics.Instance,
 * which therefore must not be touched before the launch. Rendering time and allocations are really
 * measured, so those assertions use bounds in place of exact values.
 */
using Hoverfair.Engine.Diagnostics;
using Hoverfair.Engine.Graphics;
using Module.General.Analytics.Performance;

namespace Hoverfair.General.Tests;

public class PerformanceTests
{
    /// <summary>
    /// Looked up at each use, since a stored instance would belong to the host of an earlier test.
    /// </summary>
    private static PerformanceAnalytics Analytics => PerformanceAnalytics.Instance;

    [Fact]
    public void FrameRatesAreSummedUpAndAPauseAddsNone()
    {
        using HeadlessHost host = Library.Launch();
        // The first frame is measured from before the window's loop, so it has next to no length.
        host.Runtime.RunFrame(1e-6f);
        // The average is taken over frames, not seconds: (80 * 16 + 48 * 64) / 128 = 34. The slow
        // frames are the majority, so the overall median is 16, but the latest 60 samples hold 48
        // fast ones, which makes their median 64.
        foreach (int fps in Enumerable.Repeat(16, 80).Concat(Enumerable.Repeat(64, 48)))
        {
            host.Runtime.RunFrame(1f / fps);
            // A frame without length has no rate. These are mixed in to show that they leave the
            // average at 34.
            host.Runtime.RunFrame(0);
        }
        host.Runtime.Clock.Scale = 0;
        host.RunFor(3);

        FpsMetrics metrics = Analytics.FPSMetrics;
        Assert.Equal((60, 64, 16), (metrics.Fps!.Count, metrics.FpsMedianSamples, metrics.FpsMedianTotal));
        Assert.Equal(34, metrics.AverageFPS, tolerance: 0.01f);
        Assert.Equal(Enumerable.Repeat(1f / 16, 5), metrics.MaxDeltaTimes!);
    }

    [Fact]
    public void DumpHoldsWhatWasMeasuredAndNothingForWhatCannotBe()
    {
        using HeadlessHost host = Library.Launch();
        // The counter reports the frame number, so the dump tells in which frames it was sampled.
        // Memory is switched off for the first frame and so must list one value where the draw
        // calls list two.
        host.Runtime.Profiler.Counter(CounterNames.Draws).Source = () => host.Runtime.Clock.FrameCount;
        Analytics.MemoryMetrics.SetEnabled(false);
        host.RunFrames();
        Analytics.MemoryMetrics.SetEnabled(true);
        host.RunFrames();

        string dump = Analytics.CollectAllAvailableData().ReplaceLineEndings("\n");

        Assert.Equal(18, dump.Count('\n'));
        Assert.Contains("\nDraw Calls Count: [1, 2]\n", dump);
        Assert.Contains("\nGPU Time: []\n", dump);
        Assert.Matches(
            @"GC Used Memory: \[\d{6,}\]\nTotal Reserved Memory: \[\d{7,}\]\nTotal Used Memory: \[\d{7,}\]",
            dump
        );
    }

    [Fact]
    public void SamplingAllocatesNothing()
    {
        using HeadlessHost host = Library.Launch();
        // Lets the allocations of the start pass before anything is measured.
        host.RunFor(2);

        int collections = GC.CollectionCount(0);
        // Measured with sampling on and then off, so that what the frames themselves allocate
        // cancels out. Arguments are evaluated from left to right, so the second run is over
        // before the upper bound counts the collections, each of which allows 400 bytes.
        long sampling = BytesAllocatedInTenSeconds();
        PerformanceAnalytics.SetActive(false);

        // After a collection, which another thread may cause, the collector is asked once for its figures.
        Assert.InRange(
            sampling - BytesAllocatedInTenSeconds(),
            long.MinValue,
            400 * (GC.CollectionCount(0) - collections)
        );

        long BytesAllocatedInTenSeconds()
        {
            // Counts this thread only, so work on other threads does not disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFor(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData(false, typeof(FrameProfiler))]
    [InlineData(true, typeof(RPFrameProfiler))]
    public void ProfilerRecordsEachFrameWhenTheNextBegins(bool usesPipeline, Type expected)
    {
        using HeadlessHost host = Library.Launch(app => app.UsesRenderPipeline = usesPipeline);
        host.Scene.Add("Camera").Add(new Camera());
        IFrameDataProvider profiler = Analytics.GetFrameDataProvider();
        Assert.IsType(expected, profiler);

        // Sleeps 5 ms while drawing, so a render time in seconds must exceed 0.004. Nothing is
        // recorded yet, because a frame is entered when the next one begins.
        host.Runtime.RunFrame(0.01f, draw: () => Thread.Sleep(5));
        Assert.Equal((0, 0), (profiler.FrameBuffer.Count, profiler.AverageFrameTime));
        host.Runtime.RunFrame(0.02f);
        host.Runtime.RunFrame(0.04f);

        // The length given to a frame is the time since the one before, so it is entered for that
        // earlier frame: (0.02 + 0.04) / 2 = 0.03. The 0.01 of the first frame appears nowhere.
        Assert.Equal(0.03f, profiler.AverageFrameTime, tolerance: 1e-6f);
        Assert.True(
            profiler.FrameBuffer is [{ RenderTime: > 0.004, UpdateTime: > 0, OtherTime: >= 0 }, { RenderTime: 0 }]
        );
    }

    [Fact]
    public void ReportLeavesOutPrivateRowsAndInventsNothing()
    {
        using HeadlessHost host = Library.Launch(app =>
            app.Resources.Set(
                "BuildManifest.json",
                () => """{ "scmBranch": "main", "unset": null, "buildNumber": 12 }"""
            )
        );
        var service = new StandardSystemInformationService();
        host.RunFor(2);

        var report = service.CreateReport(includePrivate: false);

        // Whether there is a battery section is left open, and the other sections must come in
        // this order.
        Assert.Equal(
            ["System", "Engine", "Display", "Runtime", "Build", "Features", "Graphics - Device", "Graphics - Features"],
            report.Keys.Except(["Battery"])
        );
        Assert.DoesNotContain("Device Name", report["System"].Keys);
        Assert.Equal(Environment.MachineName, service.CreateReport(includePrivate: true)["System"]["Device Name"]);
        // The entry that is null in the manifest gets no row, and the prefix scm is dropped from
        // the name.
        Assert.Equal(["[Branch, main]", "[BuildNumber, 12]"], report["Build"].Select(row => row.ToString()));
        Assert.Equal(2, (float)report["Runtime"]["Play Time"]!, tolerance: 0.01f);
        Assert.Equal(Enumerable.Repeat<object?>("Unknown", 25), report["Graphics - Features"].Values);
        Assert.Equal("", service.GetDefaultSetString("Weather", "red", '+', '-'));
        Assert.Equal(["[SystemInformationService] Category not found: Weather"], host.TakeErrorLines());
    }

    [Fact]
    public void RowsAreLinedUpAndAFailingOneNamesItsError()
    {
        // The last value is a delegate, so it fails only when the text is put together, and its
        // row then names the exception type.
        InfoEntry[] rows =
        [
            InfoEntry.Create("CPU Count", 8),
            InfoEntry.Create("Shadows", true),
            InfoEntry.Create("Broken", () => int.Parse("x")),
        ];

        // The values line up at the same visible column, not counting the markup: 11 + 3, 9 + 5
        // and 8 + 6 characters all make 14.
        Assert.Equal(
            "<color=red>CPU Count: </color>   8\n<color=red>Shadows: </color>     +\n<color=red>Broken: </color>      Error (FormatException)",
            StandardSystemInformationService.InfoBlockToString(rows, "red", '+', '-')
        );
    }
}
