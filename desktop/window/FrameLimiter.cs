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

    /// <summary>Puts the next frame on the timetable; false if it is due already.</summary>
    public bool HasTimeToSpare(float framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        // Oversleeping once is made up in the next frame; after a late frame the timetable starts anew.
        _due = Math.Max(now, _due + (long)(Stopwatch.Frequency / framesPerSecond));
        return _due > now;
    }

    public void WaitUntilDue() => Raylib.WaitTime(Math.Max(0, -Stopwatch.GetElapsedTime(_due).TotalSeconds));
}
