namespace Hoverfair.Sdk;

/// <summary>Values that can be changed from afar without a new version of the game.</summary>
public interface IRemoteConfig
{
    void Initialize(RemoteConfigOptions options);

    /// <summary>Puts the configuration that was last fetched in force.</summary>
    void Activate();

    /// <summary>Asks for the newest configuration. One of the callbacks runs later, on the main thread.</summary>
    void Fetch(Action onSuccess, Action<string> onError);

    string GetText(string name, string fallback);
}
