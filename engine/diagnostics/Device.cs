namespace Hoverfair.Engine.Diagnostics;

/// <summary>What a host with a window knows about its picture. Without one, all of it stays unknown.</summary>
public sealed class Device
{
    public GraphicsFacts? Graphics { get; set; }

    /// <summary>Looks at the window as it is now.</summary>
    public Func<DisplayFacts>? Display { get; set; }
}
