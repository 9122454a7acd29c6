using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hoverfair.Engine;

/// <summary>The process's log. Any thread may write; listeners hear one entry at a time.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel Level { get; set; } = LogLevel.Info;

    public static void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message));

    /// <summary>Formats nothing while debug entries are dropped, so it may be called on every frame.</summary>
    public static void Debug(ref DebugText message)
    {
        if (message.Finish() is { } text)
            Debug(text);
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Error, message, exception));

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error($"{callback!.Method.DeclaringType?.Name}.{callback.Method.Name} failed", exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level < Level)
            return;
        lock (Gate)
            Written?.Invoke(entry);
    }

    /// <summary>An interpolated text that is only built when debug entries are wanted.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        private readonly bool _isWanted;
        private DefaultInterpolatedStringHandler _text;

        public DebugText(int literalLength, int formattedCount, out bool isWanted)
        {
            _isWanted = isWanted = Level <= LogLevel.Debug;
            if (isWanted)
                _text = new DefaultInterpolatedStringHandler(
                    literalLength,
                    formattedCount,
                    CultureInfo.InvariantCulture
                );
        }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        internal string? Finish() => _isWanted ? _text.ToStringAndClear() : null;
    }
}
