/*
 * Drives the game from a single loop: each pass measures the time since the last, runs a frame
 * with the smoothed result and then paces itself. Within a frame, window events are taken first,
 * then input is fed, then changes of minimising and focus are passed on, and last the runtime
 * steps. The loop stays on the thread that called Run; the stop flag is the one field written from
 * outside it.
 */
using System.Diagnostics;

namespace Hoverfair.Desktop;

/// <summary>Runs a game in the window, in real time.</summary>
internal sealed class WindowHost
{
    private const int MinimisedFrameRate = 10;

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly IInputSource _input;
    private readonly Action _draw;
    private readonly DeltaSmoother _deltas = new();
    private readonly FrameLimiter _limiter = new();
    /// <summary>
    /// Volatile because another thread may set it while the loop reads it; a frame already under
    /// way still finishes.
    /// </summary>
    private volatile bool _isStopping;
    private bool _isMinimised;
    private bool _hasFocus = true;

    public WindowHost(GameWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        _input = (IInputSource?)X11Input.Attach() ?? new PolledInput();
        DeviceReport.Attach(window, runtime);
        _draw = () => window.Draw(runtime);
    }

    /// <summary>Launches the game and returns when the window is closed or <see cref="Stop"/> is called.</summary>
    public void Run()
    {
        _runtime.Screen.PixelSize = _window.PixelSize;
        _runtime.Launch();
        // Read after the launch, so that loading time does not count towards the first frame's
        // delta.
        long last = Stopwatch.GetTimestamp();
        while (!_isStopping && !_window.WasClosed)
        {
            long now = Stopwatch.GetTimestamp();
            RunFrame(_deltas.Next((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            last = now;
            EndFrame();
        }
    }

    /// <summary>Any thread may ask.</summary>
    public void Stop() => _isStopping = true;

    private void RunFrame(float seconds)
    {
        _window.TakeEvents();
        _input.Feed(_runtime.Input, _window);
        // Must follow the feed: on loss of focus it releases the keys, and a later feed could
        // press them again.
        FollowWindow();
        _runtime.RunFrame(seconds, _isMinimised ? null : _draw);
    }

    private void EndFrame()
    {
        float rate = _isMinimised
            ? MinimisedFrameRate
            : FrameLimiter.EvenRate(_runtime.TargetFrameRate, _window.RefreshRate);
        if (!_limiter.HasTimeToSpare(rate))
        {
            _window.Hurry();
            return;
        }
        _window.Present();
        _limiter.WaitUntilDue();
    }

    private void FollowWindow()
    {
        if (_isMinimised != _window.IsMinimised)
        {
            _isMinimised = !_isMinimised;
            (_isMinimised ? _runtime.Suspend : (Action)_runtime.Resume)();
        }
        if (_hasFocus != _window.HasFocus)
        {
            _hasFocus = !_hasFocus;
            _runtime.SetWindowFocus(_hasFocus);
            if (!_hasFocus)
                KeyMap.ReleaseAll(_runtime.Input);
        }
        // While minimised the screen keeps its last size, and it catches up in the frame that sees
        // the window restored.
        if (!_isMinimised)
            _runtime.Screen.PixelSize = _window.PixelSize;
    }
}
