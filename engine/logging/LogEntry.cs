namespace Hoverfair.Engine;

/// <summary>One line of the log, with the exception that caused it, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}: {Exception}";
}
