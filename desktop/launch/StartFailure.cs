namespace Hoverfair.Desktop;

/// <summary>A reason why the game cannot run here, worded as one line for the player.</summary>
internal sealed class StartFailure(string message) : Exception(message)
{
    public const int ExitCode = 1;

    /// <summary>Tells the player and the log, and gives the process's exit code.</summary>
    public static int Report(string reason)
    {
        Log.Error(reason);
        Console.Error.WriteLine($"hoverfair: {reason.ReplaceLineEndings(" ")}");
        return ExitCode;
    }
}
