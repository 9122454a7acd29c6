/*
 * Launches an application in its constructor, then advances it only when a caller asks for frames,
 * all of one length, and moves the platform's calendar along with them. From before the launch
 * until disposal it records the log and keeps errors apart. Dispose ends the run and restores what
 * the host changed before it throws for errors that nobody took, so those errors do not prevent
 * the cleanup.
 */
using System.Runtime.CompilerServices;

namespace Hoverfair.Engine;

/// <summary>Runs an application without a window, on a clock that the caller steps, and leaves nothing behind.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly HeadlessOptions _options;
    /// <summary>
    /// Read by the initializer, before the constructor body sets the run's own level.
    /// </summary>
    private readonly LogLevel _earlierLogLevel = Log.Level;
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _errors = [];
    private bool _isDisposed;

    public HeadlessHost(AppDefinition? app = null, HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Platform = new HeadlessPlatform(_options.DataFolder ?? Directory.CreateTempSubdirectory("hoverfair-").FullName);
        // Must come before the Runtime is made, whose constructor already reads platform settings
        // such as UsesThreads.
        _options.Prepare?.Invoke(Platform);
        Runtime = new Runtime(app ?? new AppDefinition(), Platform, _options.Seed);
        Log.Level = _options.LogLevel;
        Log.Written += Record;
        Runtime.Launch();
    }

    public Runtime Runtime { get; }
    public HeadlessPlatform Platform { get; }
    public Scene Scene => Runtime.Scenes.Active;
    public float FrameLength => 1f / _options.FramesPerSecond;
    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>Starts an application of one scene.</summary>
    public static HeadlessHost WithScene(Action<Scene> build, HeadlessOptions? options = null) =>
        new(new AppDefinition { Scenes = { new SceneDefinition("Scene", build) } }, options);

    /// <summary>The first component of a kind, active or not.</summary>
    public T Get<T>() =>
        Runtime.Scenes.FindAll<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{Scene.Name} has no {typeof(T).Name}.");

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // The calendar moves first, so code in the frame sees the date that the frame ends on.
            Platform.Now += TimeSpan.FromSeconds(FrameLength);
            Runtime.RunFrame(FrameLength);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.51 seconds at 60 per second is 30.6, so 31 frames run.
    /// </summary>
    public void RunFor(float seconds) => RunFrames((int)MathF.Ceiling(seconds * _options.FramesPerSecond));

    /// <summary>Runs frames until a condition holds; throws if it does not within the time given.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string? text = null
    )
    {
        // The condition is tested before the first frame, so one that already holds costs none.
        // The wait is counted in game time, not real time.
        for (float waited = 0; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
                throw new TimeoutException(
                    $"Still not true after {seconds} s: {text}\n{string.Join('\n', _errors.Take(3))}"
                );
            RunFrames();
        }
    }

    /// <summary>The errors logged since the last call. Those taken no longer fail the run.</summary>
    public LogEntry[] TakeErrors()
    {
        // Copied before the list is cleared; LogEntries still shows these errors.
        LogEntry[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Runtime.Dispose();
        Log.Written -= Record;
        Log.Level = _earlierLogLevel;
        // Only a temporary folder made by this host is deleted, and only after the runtime has
        // disposed of its storage there.
        if (_options.DataFolder is null)
            Directory.Delete(Platform.DataFolder, recursive: true);
        if (_options.FailsOnErrors && _errors.Count > 0)
            throw new InvalidOperationException(
                $"{_errors.Count} errors were logged:\n{string.Join('\n', _errors.Take(5))}"
            );
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    }
}
