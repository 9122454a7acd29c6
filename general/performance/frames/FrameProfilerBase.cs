/*
 * One stopwatch runs from each OnFrame to the next, and every mark is a reading of it. OnLateFrame
 * notes the update time, and the subclass calls BeginRendering before EndRendering. The next
 * OnFrame then stores the finished frame and restarts the watch.
 */
using System.Diagnostics;

namespace Module.General.Analytics.Performance;

/// <summary>Times every frame from one per-frame step to the next. A subclass says when rendering begins and ends.</summary>
public abstract class FrameProfilerBase : Component, IFrameDataProvider
{
    public const int FRAME_BUFFER_SIZE = 400;

    /// <summary>How many of the newest records are averaged.</summary>
    public const int FRAME_CAP = 20;

    private readonly Stopwatch stopwatch = new();
    private double updateDuration;
    private double renderStartTime;
    private double renderDuration;

    public float AverageFrameTime { get; private set; }
    public float LastFrameTime { get; private set; }
    public CircularBuffer<ProfilerFrame> FrameBuffer { get; } = new(FRAME_BUFFER_SIZE);

    private double Elapsed => stopwatch.Elapsed.TotalSeconds;

    protected override void OnFrame()
    {
        // Set before EndFrame, since PushFrame stores it in the record.
        LastFrameTime = Clock.UnscaledDelta;
        EndFrame();
        AverageFrameTime = MeanOfNewest(Math.Min(FrameBuffer.Count, FRAME_CAP));
    }

    protected override void OnLateFrame() => updateDuration = Elapsed;

    protected void BeginRendering() => renderStartTime = Elapsed;

    protected void EndRendering() => renderDuration = Elapsed - renderStartTime;

    private void EndFrame()
    {
        // At the first step the watch is not running yet, so there is no finished frame to record.
        if (stopwatch.IsRunning)
            PushFrame(Elapsed, updateDuration, renderDuration);
        // Cleared so that a frame without rendering records 0, not the previous frame's duration.
        updateDuration = renderDuration = 0;
        stopwatch.Restart();
    }

    private void PushFrame(double total, double update, double render) =>
        FrameBuffer.PushBack(new ProfilerFrame(LastFrameTime, total - update - render, render, update));

    private float MeanOfNewest(int count)
    {
        double sum = 0;
        // The newest records are at the back: with 50 records and a count of 20, this reads
        // indices 30 to 49.
        for (int i = FrameBuffer.Count - count; i < FrameBuffer.Count; i++)
            sum += FrameBuffer[i].FrameTime;
        return count > 0 ? (float)sum / count : 0;
    }
}
