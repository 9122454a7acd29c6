/*
 * Routes the library's messages to the engine's log through two private methods, one for plain and
 * one for formatted text. Both look at Enable first, and as it is false, nothing is written.
 * Callers still evaluate their arguments.
 */
using EngineLog = Hoverfair.Engine.Log;

namespace Module.General;

/// <summary>The library's own diagnostics, which are switched off.</summary>
public static class CustomDebug
{
    public static bool Enable => false;

    public static void Log(object? message, object? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object? message, object? context = null) =>
        Write(EngineLog.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(WriteError, message, context);

    public static void LogFormat(string format, params object?[] args) => WriteFormatted(EngineLog.Info, format, args);

    public static void LogWarningFormat(string format, params object?[] args) =>
        WriteFormatted(EngineLog.Warning, format, args);

    public static void LogErrorFormat(string format, params object?[] args) => WriteFormatted(WriteError, format, args);

    private static void WriteError(string line) => EngineLog.Error(line);

    private static void Write(Action<string> write, object? message, object? context)
    {
        // The text is built only behind this check. A message "Lost" with the context "Door" gives
        // "Lost (Door)"; without a context it is just "Lost".
        if (Enable)
            write(context is null ? $"{message}" : $"{message} ({context})");
    }

    private static void WriteFormatted(Action<string> write, string format, object?[] args)
    {
        // Formatting also waits for the check, so a format is not even read while logging is off.
        if (Enable)
            write(format.Format(args));
    }
}
