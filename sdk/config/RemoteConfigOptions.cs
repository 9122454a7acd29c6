namespace Hoverfair.Sdk;

/// <summary>What the remote-configuration client is initialised with.</summary>
public sealed class RemoteConfigOptions(string clientId)
{
    public string ClientId => clientId;

    /// <summary>The shortest time between two fetches, in seconds.</summary>
    public int ThrottleInterval { get; init; }

    public bool Logs { get; init; }
}
