using System.Globalization;
using Hoverfair.Sdk;

namespace Hoverfair.Game.State;

/// <summary>Keeps fetching the remote advert interval and stores it as the player's test group.</summary>
public sealed class VarioqubSDK : Component
{
    private const float SecondsBetweenFetches = 10;
    private const int ThrottleSeconds = 2;
    private const string DefaultInterval = "45";
    private const int UnreadableInterval = 30;

    private static readonly PerRun<int> Cooldown = new(() => 0);

    private IRemoteConfig _config = null!;
    private string _clientId = "";

    /// <summary>The last interval fetched; 0 before the first. The advert pacing does not use it.</summary>
    public static int AdCooldown
    {
        get => Cooldown.Value;
        set => Cooldown.Value = value;
    }

    public void Construct(IRemoteConfig config, LocalSettings settings) =>
        (_config, _clientId) = (config, settings.Keys.RemoteConfigClientId);

    protected override void OnCreated() => InitializeSDK();

    /// <summary>Offline every fetch fails, so this is a warning rather than an error.</summary>
    private static void OnFetchFailed(string error) => Log.Warning($"Error: {error}!");

    private void InitializeSDK()
    {
        _config.Initialize(new RemoteConfigOptions(_clientId) { ThrottleInterval = ThrottleSeconds, Logs = true });
        _config.Activate();
        StartRoutine(RepeatFetch());
    }

    private IEnumerator<Wait> RepeatFetch()
    {
        while (true)
        {
            _config.Fetch(OnFetched, OnFetchFailed);
            yield return Wait.Seconds(SecondsBetweenFetches);
        }
    }

    private void OnFetched()
    {
        Log.Info("Fetch succeeded!");
        UpdateAdInterval();
    }

    private void UpdateAdInterval()
    {
        string text = _config.GetText("ad_interval", DefaultInterval);
        AdCooldown = int.TryParse(text, CultureInfo.InvariantCulture, out int interval) ? interval : UnreadableInterval;
        SaveManager.Instance.SettingsData.TechnicalTestField = AdCooldown;
    }
}
