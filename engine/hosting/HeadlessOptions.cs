namespace Hoverfair.Engine;

/// <summary>The conditions of a run without a window.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Where the game writes; null gives it an empty folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public ulong Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;
    public LogLevel LogLevel { get; init; } = LogLevel.Info;

    /// <summary>Whether disposing of the host throws if an error was logged and not taken.</summary>
    public bool FailsOnErrors { get; init; } = true;

    /// <summary>Sets the machine up before the game launches.</summary>
    public Action<HeadlessPlatform>? Prepare { get; init; }
}
