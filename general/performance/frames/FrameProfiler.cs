/*
 * Follows the stage's camera events from creation to destruction and turns them into the rendering
 * marks that the base class times.
 */
using Hoverfair.Engine.Graphics;

namespace Module.General.Analytics.Performance;

/// <summary>A frame profiler for which rendering lasts from the first camera's start to the last camera's end.</summary>
public sealed class FrameProfiler : FrameProfilerBase
{
    private int camerasThisFrame;

    protected override void OnCreated()
    {
        Runtime.Stage.CameraRendering += OnCameraPreRender;
        Runtime.Stage.CameraRendered += OnCameraPostRender;
    }

    protected override void OnFrame()
    {
        // Without this reset, no camera of a later frame would count as the first, and the start
        // mark would go stale.
        camerasThisFrame = 0;
        base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        Runtime.Stage.CameraRendering -= OnCameraPreRender;
        Runtime.Stage.CameraRendered -= OnCameraPostRender;
    }

    private void OnCameraPreRender(Camera camera)
    {
        if (camerasThisFrame++ == 0)
            BeginRendering();
    }

    /// <summary>
    /// Each camera's end overwrites the duration, so the last one stands.
    /// </summary>
    private void OnCameraPostRender(Camera camera) => EndRendering();
}
