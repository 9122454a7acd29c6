namespace Hoverfair.Engine.Diagnostics;

/// <summary>How much of the monitor the window takes.</summary>
public enum WindowMode
{
    Windowed,
    Maximized,
    Fullscreen,
}
