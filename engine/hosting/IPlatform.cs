using Hoverfair.Engine.Network;

namespace Hoverfair.Engine;

/// <summary>What a host provides of the machine that the game runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder for everything that the game writes.</summary>
    string DataFolder { get; }

    /// <summary>The device's date and time.</summary>
    TimeProvider Calendar { get; }

    int MemoryMegabytes { get; }

    /// <summary>Whether work may be left to other threads. A host that must repeat exactly says no.</summary>
    bool UsesThreads { get; }

    /// <summary>Whether the machine is on a network; unless a host knows better, the operating system is asked.</summary>
    bool HasNetwork => SystemNetwork.IsUp;

    void CopyToClipboard(string text);

    void OpenInBrowser(Uri address);
}
