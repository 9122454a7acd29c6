/*
 * Starts the advert providers and routes requests to them in array order. OnFirstFrame indexes the
 * providers by type, copies the settings, initialises the providers, starts the cooldown clocks
 * and finally raises OnInitialized. The banner and full-screen methods depend on the state set up
 * here, and Engage refuses requests until _isInitialized is true. The age choice is kept in the
 * preferences, whereas no-ads reasons last only as long as this object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvanta.Services.Ads;

/// <summary>The application's one advertising front. It paces the adverts and gives each request to the first provider that can serve it.</summary>
public sealed partial class AdsService : PersistentService<AdsService>, IAdsService
{
    public const string APP_OPEN_PLACEMENT_KEY = "AppOpenInt";
    public const string IS_FIRST_APPLICATION_SESSION = "AdsService_IsFirstApplicationSession";
    public const string IS_AGE_RESTRICTION_SELECTED = "AdsService_IsAgeRestrictionSelected";
    public const string IS_AGE_RESTRICTION = "AdsService_IsAgeRestriction";
    public const string DEFAULT_NO_ADS_REASON = "AdsService_DefaultNoAdsReason";

    private static readonly PerRun<Action?> InitializedHandlers = new(() => null);

    /// <summary>In order of preference; at most one of each type.</summary>
    [EditorValue]
    internal AdsProvider[] adsProviders = [];

    private readonly Dictionary<AdsProviderType, AdsProvider> providersByType = [];
    private readonly List<string> noAdsReasons = [];

    /// <summary>Null until the service has set itself up; until then it shows no full-screen advert.</summary>
    private AdsSettings? adsSettings;
    private bool _isLogging;
    private bool _isInitialized;

    /// <summary>
    /// Nothing is replayed, so a handler must be added before OnFirstFrame raises the event.
    /// </summary>
    public static event Action? OnInitialized
    {
        add => InitializedHandlers.Value += value;
        remove => InitializedHandlers.Value -= value;
    }

    public event Action<AdType, string?, string?>? onShowAdError;

    /// <summary>While this is on, every advert counts as ready and as watched, and none is shown.</summary>
    public bool IsTestModeActive { get; set; }

    public bool HasUserConsent { get; set; }
    /// <summary>
    /// Reasons add up: with A and B present, removing A still leaves this true.
    /// </summary>
    public bool IsNoAdsActive => noAdsReasons.Count > 0;
    public bool WasAgeRestrictionSelected => Runtime.Preferences.GetInt(IS_AGE_RESTRICTION_SELECTED) == 1;
    public AdsProvider[] AdsProviders => adsProviders;

    public bool TryGetProvider(AdsProviderType type, [NotNullWhen(true)] out AdsProvider? provider) =>
        providersByType.TryGetValue(type, out provider);

    /// <summary>While there is any reason, only rewarded adverts are shown.</summary>
    public void AddNoAdsReason(string reason = DEFAULT_NO_ADS_REASON)
    {
        // Removal takes out a single entry, so a duplicate would keep adverts off after its reason
        // was withdrawn.
        if (HasNoAdsReason(reason))
            return;
        noAdsReasons.Add(reason);
        HideBanner();
    }

    /// <summary>
    /// A banner hidden by AddNoAdsReason does not come back by itself; someone must call
    /// ShowBanner.
    /// </summary>
    public void RemoveNoAdsReason(string reason = DEFAULT_NO_ADS_REASON) => noAdsReasons.Remove(reason);

    public bool HasNoAdsReason(string reason = DEFAULT_NO_ADS_REASON) => noAdsReasons.Contains(reason);

    public void SetAgeRestriction(bool isRestricted)
    {
        ForEachProvider(provider => provider.SetAgeRestriction(isRestricted));
        // The separate key tells a stored choice of "not restricted" from no choice yet.
        Runtime.Preferences.SetInt(IS_AGE_RESTRICTION_SELECTED, 1);
        Runtime.Preferences.SetInt(IS_AGE_RESTRICTION, isRestricted ? 1 : 0);
    }

    /// <summary>
    /// With a cooldown of 30 seconds and the last one 20 seconds ago, an interstitial is not ready
    /// even if a provider has one loaded. No-ads reasons are not looked at here; ShowInterstitial
    /// checks them itself.
    /// </summary>
    public bool IsAdReady(AdType kind) =>
        IsTestModeActive
        || ((kind != AdType.Interstitial || IsInterstitialCooldownOver) && FirstReady(kind) is not null);

    public void LoadAd(AdType kind) => ForEachProvider(provider => provider.LoadAd(kind));

    /// <summary>The completion goes to each provider.</summary>
    public void LoadAd(AdType kind, Action? onLoaded) => ForEachProvider(provider => provider.LoadAd(kind, onLoaded));

    public void SendAboutAdError(AdType kind, string? placement, string? error) =>
        onShowAdError?.Invoke(kind, placement, error);

    protected override void OnFirstFrame()
    {
        // A duplicate provider type or missing settings ends the start here, leaving
        // _isInitialized false and OnInitialized silent.
        if (_isInitialized || !IndexProviders() || OrvantaSettings.LoadOrReport() is not { } settings)
            return;
        _isLogging = settings.isAdsServiceLogging;
        adsSettings = new AdsSettings(
            settings.firstSessionInterstitialPlayCooldown,
            settings.interstitialPlayCooldown,
            settings.isDropIntTimerAfterRewarded,
            settings.isAppOpenAdsActive,
            settings.appOpenAdsCooldown,
            settings.isAddVersionToPlacement,
            settings.isShowBannerOnStartAutomatically
        );
        InitializeProviders();
        StartClocks(adsSettings);
        // Providers must be initialised before they are asked for a banner. If none is ready, the
        // request stays pending in them.
        if (adsSettings.IsShowBannerOnStartAutomatically)
            ShowBanner();
        // Set before the handlers run, so that a handler can already show a full-screen advert.
        _isInitialized = true;
        InitializedHandlers.Value?.Invoke();
    }

    /// <summary>
    /// Stops at the first repeated type, which leaves only the providers before it in the index.
    /// </summary>
    private bool IndexProviders()
    {
        providersByType.Clear();
        foreach (AdsProvider provider in adsProviders)
        {
            if (providersByType.TryAdd(provider.ProviderType, provider))
                continue;
            Log.Error($"The ads service has two providers of the type {provider.ProviderType}.");
            return false;
        }
        return true;
    }

    private void InitializeProviders()
    {
        bool isRestricted = WasAgeRestrictionSelected && Runtime.Preferences.GetInt(IS_AGE_RESTRICTION) == 1;
        foreach (AdsProvider provider in adsProviders)
        {
            // The restriction goes first, so that an Initialize override already finds it in
            // place.
            provider.SetAgeRestriction(isRestricted);
            provider.Initialize(this);
        }
    }

    // Screens ask on every frame, so this is a plain loop that allocates nothing.
    private AdsProvider? FirstReady(AdType kind)
    {
        // When two providers are ready the earlier one wins and the later is not asked. An empty
        // array gives null.
        foreach (AdsProvider provider in adsProviders)
        {
            if (provider.IsAdsReady(kind))
                return provider;
        }
        return null;
    }

    private void ForEachProvider(Action<AdsProvider> action) => Array.ForEach(adsProviders, action);
}
