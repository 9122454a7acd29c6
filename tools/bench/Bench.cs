/*
 * Measures a level in a real window: Ride loads it, lets an Autopilot play it, collects one Frame
 * from each RunFrame and condenses the list into a BenchReport. The stopwatch _notSimulating is
 * shared by Draw and the two handlers around the autopilot, and its reading is taken off the time
 * of the runtime's frame. Errors are counted from the constructor until Dispose. An instance is
 * meant for one ride, since frames and errors add up and the handlers stay attached.
 */
using System.Diagnostics;
using Hoverfair.Content;
using Hoverfair.Desktop;
using Hoverfair.Game.State;

namespace Hoverfair.Tools;

/// <summary>The real game, with its window, sound, threads and files, on a clock of 60 frames a second that runs as fast as it can.</summary>
internal sealed class Bench : IDisposable
{
    private const float FrameLength = 1f / 60;
    /// <summary>
    /// Ten minutes of game time, 36,000 frames. It is also the list's first capacity, so the list
    /// does not grow, and allocate, during the ride.
    /// </summary>
    private const int MostFrames = 10 * 60 * 60;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hoverfair-");
    private readonly Stopwatch _notSimulating = new();
    private readonly List<Frame> _frames = new(MostFrames);
    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly SoundDevice? _sound;
    /// <summary>
    /// Held in a field because converting the method to a delegate on each frame would add to the
    /// measured allocations.
    /// </summary>
    private readonly Action _draw;
    private int _errors;

    public Bench(WindowSize size, Quality quality)
    {
        // Comes first, so that errors logged while the window and runtime are made count too.
        Log.Written += CountErrors;
        CodeWarmer.Start();
        _window = new GameWindow(size, quality, waitsForDisplay: false);
        _runtime = new Runtime(HoverfairApp.Define(), new DesktopPlatform(_folder.FullName), seed: 1);
        _sound = SoundDevice.Open(_runtime.Audio);
        _draw = Draw;
    }

    public BenchReport Ride(int level)
    {
        Load(level);
        bool isFinished = false;
        _runtime.Scenes.FindAll<ProgressModule>().First().LevelFinished += () => isFinished = true;

        // Handlers run in order, so these two bracket the autopilot's.
        _runtime.HostFrame += _ => _notSimulating.Start();
        using var pilot = new Autopilot(_runtime);
        _runtime.HostFrame += _ => _notSimulating.Stop();
        // The frame limit and a closed window also end the ride, and then the report says it is
        // unfinished.
        while (!isFinished && _frames.Count < MostFrames && !_window.WasClosed)
            _frames.Add(RunFrame());
        return Report(level, isFinished);
    }

    public void Dispose()
    {
        // The sound device goes before the runtime whose audio it plays, and the folder after the
        // runtime whose platform was given it.
        _sound?.Dispose();
        _runtime.Dispose();
        _window.Dispose();
        _folder.Delete(recursive: true);
        Log.Written -= CountErrors;
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        // The index is rounded down: of 5 values, a share of 0.5 takes index 2 and 0.99 takes
        // index 3. A share of 1 takes the largest. There must be at least one value.
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)((sorted.Length - 1) * share)], 2);
    }

    /// <summary>Goes through the loading screens as a player's game does, up to the level's first picture.</summary>
    private void Load(int level)
    {
        _runtime.Screen.PixelSize = _window.PixelSize;
        _runtime.Launch();
        // Needs the SaveManager of a launched game, and comes before the first frame so that
        // loading finds the level in the records.
        new GameSetup { Level = level }.PrepareSave();
        // These frames are not added to _frames, which keeps loading out of the figures.
        while (!_runtime.Scenes.FindAll<ProgressModule>().Any())
            RunFrame();
        RunFrame();
    }

    private Frame RunFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        _notSimulating.Reset();
        long start = Stopwatch.GetTimestamp();
        _runtime.RunFrame(FrameLength, _draw);
        // A runtime frame of 5 ms with 2 ms of drawing and 0.5 ms of autopilot leaves 2.5 ms. The
        // frame's full time is read later, after the window's own work.
        TimeSpan simulating = Stopwatch.GetElapsedTime(start) - _notSimulating.Elapsed;
        _window.Hurry();
        _window.TakeEvents();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            simulating.TotalMilliseconds,
            GC.GetTotalAllocatedBytes(precise: true) - allocated,
            _window.Renderer.Tally.Triangles,
            _window.Renderer.Tally.Draws,
            IsRiding: _runtime is { IsSuspended: false, Clock.Scale: > 0 }
        );
    }

    private void Draw()
    {
        _notSimulating.Start();
        _window.Draw(_runtime);
        _notSimulating.Stop();
    }

    private BenchReport Report(int level, bool isFinished)
    {
        // The worst frame is sought in all frames, the other figures in the riding ones. Shifting
        // the peak memory by 20 bits turns bytes into MiB.
        Frame[] riding = [.. _frames.Where(frame => frame.IsRiding)];
        return new BenchReport(
            level,
            isFinished,
            riding.Length,
            Percentile(riding.Select(frame => frame.Ms), 0.5),
            Percentile(riding.Select(frame => frame.Ms), 0.99),
            Percentile(_frames.Select(frame => frame.Ms), 1),
            Math.Round(riding.Average(frame => frame.SimulationMs), 2),
            (long)riding.Average(frame => frame.AllocatedBytes),
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            (int)Percentile(riding.Select(frame => (double)frame.Triangles), 0.5),
            (int)Percentile(riding.Select(frame => (double)frame.Draws), 0.5),
            _errors
        );
    }

    private void CountErrors(LogEntry entry)
    {
        // Counts each error but prints just the first, so a fault that repeats every frame does
        // not flood the console.
        if (entry.Level == LogLevel.Error && _errors++ == 0)
            Console.Error.WriteLine(entry);
    }

    private readonly record struct Frame(
        double Ms,
        double SimulationMs,
        long AllocatedBytes,
        int Triangles,
        int Draws,
        bool IsRiding
    );
}
