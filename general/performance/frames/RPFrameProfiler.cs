namespace Module.General.Analytics.Performance;

/// <summary>A frame profiler for a render pipeline: rendering lasts from the start of the frame's drawing to the end of the frame.</summary>
public sealed class RPFrameProfiler : FrameProfilerBase
{
    private bool isRendering;

    protected override void OnCreated()
    {
        Runtime.Stage.FrameRendering += RenderPipelineOnBeginFrameRendering;
        StartRoutine(WatchFrameEnds());
    }

    protected override void OnDestroyed() => Runtime.Stage.FrameRendering -= RenderPipelineOnBeginFrameRendering;

    private void RenderPipelineOnBeginFrameRendering()
    {
        isRendering = true;
        BeginRendering();
    }

    private IEnumerator<Wait> WatchFrameEnds()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Without a window, a frame ends without having been drawn.
            if (isRendering)
                EndRendering();
            isRendering = false;
        }
    }
}
