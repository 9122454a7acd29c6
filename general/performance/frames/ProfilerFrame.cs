namespace Module.General.Analytics.Performance;

/// <summary>Where the time of one frame went, in seconds.</summary>
/// <param name="FrameTime">The engine's unscaled length of the frame.</param>
/// <param name="OtherTime">What was measured beyond updating and rendering.</param>
/// <param name="UpdateTime">From the profiler's per-frame step to its late step.</param>
public readonly record struct ProfilerFrame(double FrameTime, double OtherTime, double RenderTime, double UpdateTime);
