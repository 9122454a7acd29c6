namespace Hoverfair.Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
