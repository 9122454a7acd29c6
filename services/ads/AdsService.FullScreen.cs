namespace Orvanta.Services.Ads;

// Interstitial, rewarded and app-open adverts, and the cooldown between interstitials, which counts real time.
public sealed partial class AdsService
{
    private float _lastInterstitialTime;
    private float _interstitialCooldown;
    private float _nextInterstitialCooldown;
    private bool _isInterstitialsEnabled = true;
    private DateTimeOffset _lastPausedTime;

    /// <summary>The kind of advert that the player is coming back from when the application next resumes.</summary>
    private AdType _isAdShowApplicationFocus;

    /// <summary>An advert that was started has ended. The flag is true even for an abandoned rewarded advert.</summary>
    public event Action<AdType, bool>? onAdShowComplete;

    /// <summary>Setting this also restarts the cooldown.</summary>
    public bool IsInterstitialsEnabled
    {
        get => _isInterstitialsEnabled;
        set
        {
            _isInterstitialsEnabled = value;
            RestartCooldown();
        }
    }

    public bool IsInterstitialCooldownOver => _interstitialCooldown <= Clock.RealTime - _lastInterstitialTime;

    private bool RewardRestartsCooldown => adsSettings is { IsDropIntTimerAfterRewarded: true };

    /// <summary>The callback runs when the advert has ended, or at once if none can be shown.</summary>
    public void ShowInterstitial(Action? callback, string? placement = null)
    {
        _isAdShowApplicationFocus = AdType.None;
        bool isAllowed = !IsTestModeActive && IsInterstitialCooldownOver && !IsNoAdsActive && IsInterstitialsEnabled;
        if (isAllowed && Engage(AdType.Interstitial) is { } provider)
            provider.ShowInterstitial(() => EndInterstitial(callback, isAdShown: true), Versioned(placement));
        else
            EndInterstitial(callback, isAdShown: false);
    }

    /// <summary>The callback hears whether the advert was watched to its end; at once if none can be shown.</summary>
    public void ShowRewarded(Action<bool>? callback, string? placement = null)
    {
        if (!IsTestModeActive && Engage(AdType.Rewarded) is { } provider)
            provider.ShowRewarded(success => EndRewarded(callback, success, isAdShowStart: true), Versioned(placement));
        else
            EndRewarded(callback, success: IsTestModeActive, isAdShowStart: false);
    }

    /// <summary>The same, with the item that is at stake handed back to the callback.</summary>
    public void ShowRewarded<TItem>(TItem item, Action<bool, TItem>? callback, string? placement = null) =>
        ShowRewarded(success => callback?.Invoke(success, item), placement);

    protected override void OnPaused(bool isPaused)
    {
        if (isPaused)
        {
            _lastPausedTime = Runtime.Platform.Calendar.GetLocalNow();
            return;
        }
        NoteReturnFromAdvert();
        ShowAppOpenIfDue();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            NoteReturnFromAdvert();
    }

    private void StartClocks(AdsSettings settings)
    {
        bool isFirstSession = Runtime.Preferences.GetInt(IS_FIRST_APPLICATION_SESSION) == 0;
        if (isFirstSession)
            Runtime.Preferences.SetInt(IS_FIRST_APPLICATION_SESSION, 1);
        RestartCooldown();
        _lastPausedTime = Runtime.Platform.Calendar.GetLocalNow();
        _nextInterstitialCooldown = settings.InterstitialPlayCooldown;
        _interstitialCooldown = isFirstSession ? settings.FirstInterstitialPlayCooldown : _nextInterstitialCooldown;
    }

    /// <summary>Picks the provider that is to show an advert, and notes that the player is leaving for it.</summary>
    private AdsProvider? Engage(AdType kind)
    {
        if (!_isInitialized || FirstReady(kind) is not { } provider)
        {
            Trace($"Failed to show {kind}.");
            return null;
        }
        _isAdShowApplicationFocus = kind;
        Trace($"Try show {kind} in {provider.Object.Name}.");
        return provider;
    }

    private void EndInterstitial(Action? callback, bool isAdShown)
    {
        _interstitialCooldown = _nextInterstitialCooldown;
        callback?.Invoke();
        if (!isAdShown)
            return;
        RestartCooldown();
        onAdShowComplete?.Invoke(AdType.Interstitial, true);
    }

    private void EndRewarded(Action<bool>? callback, bool success, bool isAdShowStart)
    {
        if (success && RewardRestartsCooldown)
            RestartCooldown();
        callback?.Invoke(success);
        if (isAdShowStart)
            onAdShowComplete?.Invoke(AdType.Rewarded, true);
    }

    private void NoteReturnFromAdvert()
    {
        bool restartsCooldown =
            _isAdShowApplicationFocus == AdType.Interstitial
            || (_isAdShowApplicationFocus == AdType.Rewarded && RewardRestartsCooldown);
        if (!restartsCooldown)
            return;
        _isAdShowApplicationFocus = AdType.None;
        RestartCooldown();
    }

    private void ShowAppOpenIfDue()
    {
        if (adsSettings is not { IsAppOpenAdsActive: true } || IsTestModeActive || IsNoAdsActive)
            return;
        TimeSpan away = Runtime.Platform.Calendar.GetLocalNow() - _lastPausedTime;
        if (away.TotalSeconds < adsSettings.AppOpenAdsCooldown || FirstReady(AdType.AppOpen) is not { } provider)
            return;
        provider.ShowAppOpen(null, Versioned(APP_OPEN_PLACEMENT_KEY));
        _isAdShowApplicationFocus = AdType.Interstitial;
    }

    private void RestartCooldown() => _lastInterstitialTime = Clock.RealTime;

    private string? Versioned(string? placement) =>
        adsSettings is { IsAddVersionToPlacement: true } && !string.IsNullOrEmpty(placement)
            ? $"{placement}_{Runtime.App.Version}"
            : placement;

    private void Trace(string line)
    {
        if (_isLogging)
            Log.Info($"[OrvantaMaster Ads] {line}");
    }
}
