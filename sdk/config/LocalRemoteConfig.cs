/*
 * Serves configuration values from the local settings, which GetText returns only after Initialize
 * and then Activate have run, while Fetch just reports an outcome and changes no value.
 */
using System.Text.Json;

namespace Hoverfair.Sdk;

/// <summary>Stands in for the remote configuration with the values of the settings file. Offline, a fetch fails.</summary>
public sealed class LocalRemoteConfig(LocalSettings settings, INetwork network, Replies replies) : IRemoteConfig
{
    private bool _isInitialized;
    private bool _hasValues;

    public void Initialize(RemoteConfigOptions options) => _isInitialized = true;

    /// <summary>
    /// Called before Initialize, this leaves the values off, so it must be called again afterwards.
    /// A successful fetch is not required.
    /// </summary>
    public void Activate() => _hasValues = _isInitialized;

    public void Fetch(Action onSuccess, Action<string> onError)
    {
        if (!_isInitialized)
            replies.After(Replies.FailureSeconds, () => onError("not initialised"));
        else if (!network.IsReachable)
            replies.After(Replies.FailureSeconds, () => onError("no network"));
        else
            replies.Soon(onSuccess);
    }

    public string GetText(string name, string fallback) =>
        _hasValues && settings.RemoteConfig.TryGetValue(name, out JsonElement value) ? value.ToString() : fallback;
}
