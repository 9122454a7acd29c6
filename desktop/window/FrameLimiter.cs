using System.Diagnostics;

namespace Hoverfair.Desktop;

/// <summary>Keeps frames from coming faster than a rate. It does nothing where waiting for the display already sees to that.</summary>
internal sealed class FrameLimiter
{
    private long _due;

    public void Wait(int framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        // Frames keep to a timetable, so oversleeping once is made up; after a late frame the timetable starts anew.
        _due = Math.Max(now, _due + Stopwatch.Frequency / framesPerSecond);
        if (_due > now)
            Raylib.WaitTime(Stopwatch.GetElapsedTime(now, _due).TotalSeconds);
    }
}
