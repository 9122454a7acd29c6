using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoverfair.Sdk;

/// <summary>Where the analytics stand-ins put what a real service would be sent: one JSON line for each call.</summary>
/// <remarks>A caller, on any thread, only queues its entry; encoding and writing are left to a worker.</remarks>
public sealed class AnalyticsJournal(IPlatform platform) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that has reached this size replaces the one earlier file that is kept, and a new one begins.</summary>
    public const int LargestFileBytes = 1 << 20;

    private const string EarlierFileName = "analytics.old.jsonl";

    private static readonly JsonSerializerOptions DetailsDialect = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly ConcurrentQueue<(string Service, string Event, object? Value)> _queued = [];
    private readonly string _path = Path.Combine(platform.DataFolder, FileName);
    private readonly Lock _writing = new();
    private bool _isFlushAskedFor;
    private bool _hasWarned;

    /// <param name="value">A text, or details that no longer change, to be written as a JSON object.</param>
    public void Write(string service, string eventName, object? value = null)
    {
        _queued.Enqueue((service, eventName, value));
        if (platform.UsesThreads && !Interlocked.Exchange(ref _isFlushAskedFor, true))
            Task.Run(Flush);
    }

    /// <summary>Everything in the present file, the entries still queued included.</summary>
    public JournalEntry[] Read()
    {
        lock (_writing)
        {
            Flush();
            return File.Exists(_path) ? [.. File.ReadLines(_path).Select(JournalEntry.Parse)] : [];
        }
    }

    /// <summary>Writes what is queued. Entries that cannot be written are dropped: analytics must never stop the game.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            Volatile.Write(ref _isFlushAskedFor, false);
            try
            {
                while (!_queued.IsEmpty)
                    AppendUntilFull();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _queued.Clear();
                if (!Interlocked.Exchange(ref _hasWarned, true))
                    Log.Warning($"Cannot write {_path}: {exception.Message}");
            }
        }
    }

    public void Dispose() => Flush();

    private static string? AsText(object? value) =>
        value is null or string ? (string?)value : JsonSerializer.Serialize(value, DetailsDialect);

    private void AppendUntilFull()
    {
        Directory.CreateDirectory(platform.DataFolder);
        if (new FileInfo(_path) is { Exists: true, Length: >= LargestFileBytes } full)
            full.MoveTo(Path.Combine(platform.DataFolder, EarlierFileName), overwrite: true);

        using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        using var lines = new MemoryStream();
        long room = LargestFileBytes - file.Length;
        while (lines.Length < room && _queued.TryDequeue(out var call))
            new JournalEntry(call.Service, call.Event, AsText(call.Value)).WriteLine(lines);
        lines.WriteTo(file);
    }
}
