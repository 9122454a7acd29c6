using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoverfair.Desktop;

/// <summary>Passes the drawing library's warnings to the game's log, and stops the process where the library would crash it.</summary>
internal static unsafe class LibraryLog
{
    /// <summary>How the library says that OpenGL, its version or a pixel format is unavailable, or that it has no window.</summary>
    private static readonly string[] NoOpenGl =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        // After these the library goes on without a window and faults, and no exception can cross its frames.
        if (message.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            Environment.Exit(StartFailure.Report("There is no display to open a window on."));
        if (!Raylib.IsWindowReady() && NoOpenGl.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
            Environment.Exit(
                StartFailure.Report("The graphics driver does not offer OpenGL 3.3, which the game needs.")
            );
    }
}
