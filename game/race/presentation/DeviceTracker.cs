namespace Hoverfair.Game.Race;

/// <summary>Asks for a smooth frame rate on a device that has the memory for it.</summary>
public sealed class DeviceTracker : Component
{
    private const int ModestMegabytes = 3500;
    private const int SmoothFrameRate = 60;

    protected override void OnFirstFrame()
    {
        if (Runtime.Platform.MemoryMegabytes > ModestMegabytes)
            Runtime.TargetFrameRate = SmoothFrameRate;
    }
}
