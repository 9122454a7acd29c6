namespace Hoverfair.Sdk;

/// <summary>The machine's own network state, unless the settings say otherwise.</summary>
public sealed class LocalNetwork(LocalSettings settings, IPlatform platform) : INetwork
{
    public Reachability Reachability =>
        settings.Network == NetworkMode.Online || (settings.Network == NetworkMode.System && platform.HasNetwork)
            ? Reachability.LocalNetwork
            : Reachability.None;
}
