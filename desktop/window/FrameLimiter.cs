using System.Diagnostics;

namespace Hoverfair.Desktop;

/// <summary>Keeps frames from coming faster than a rate. It does nothing where waiting for the display already sees to that.</summary>
internal sealed class FrameLimiter
{
    private long _due;

    /// <summary>The lowest rate, no lower than the one asked for, at which each frame lasts for the same number of refreshes.</summary>
    public static float EvenRate(int? asked, int refreshRate)
    {
        // A display of 119.88 Hz calls itself 119.
        int refreshesPerFrame = asked > 0 ? (refreshRate + 1) / asked.Value : 1;
        return refreshRate / (float)Math.Max(1, refreshesPerFrame);
    }

    public void Wait(float framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        // Frames keep to a timetable, so oversleeping once is made up; after a late frame the timetable starts anew.
        _due = Math.Max(now, _due + (long)(Stopwatch.Frequency / framesPerSecond));
        if (_due > now)
            Raylib.WaitTime(Stopwatch.GetElapsedTime(now, _due).TotalSeconds);
    }
}
