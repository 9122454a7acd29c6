namespace Hoverfair.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowSize Window, Quality Quality, LogLevel LogLevel);
