namespace Module.General.Analytics.Performance;

/// <summary>The times of the recent frames, in seconds.</summary>
public interface IFrameDataProvider
{
    /// <summary>The mean of the newest few records; 0 while there are none.</summary>
    float AverageFrameTime { get; }

    float LastFrameTime { get; }
    CircularBuffer<ProfilerFrame> FrameBuffer { get; }
}
