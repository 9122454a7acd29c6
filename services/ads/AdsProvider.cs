/*
 * Holds the state and revenue events that advert sources share, and leaves loading, readiness and
 * display to subclasses. AdsService passes in the age restriction and then calls Initialize, which
 * stores the service. Subclasses report paid impressions through the protected Send methods,
 * because C# lets only the declaring class raise an event.
 */
using Orvanta.Services.Analytics;

namespace Orvanta.Services.Ads;

/// <summary>The base of the components that serve adverts to the <see cref="AdsService"/>.</summary>
public abstract class AdsProvider : Component, IAdsProvider
{
    /// <summary>Whether a banner request waits for this provider's banner to load.</summary>
    public bool isBannerCall;

    protected bool isAgeRestriction;
    protected bool hasUserConsent;
    /// <summary>
    /// Null until Initialize has run, despite the non-nullable type.
    /// </summary>
    protected IAdsService adsService = null!;

    public event Action<AdRevenueData>? onAdRevenueReceivedRewarded;
    public event Action<AdRevenueData>? onAdRevenuePaidInterstitial;
    public event Action<AdRevenueData>? onAdRevenuePaidBanner;
    public event Action<AdRevenueData>? onAdRevenuePaidMrec;

    public bool IsEnabled { get; set; }
    public bool IsInitialized { get; set; }
    public abstract AdsProviderType ProviderType { get; }

    /// <summary>
    /// An override must call the base, or the adsService field stays null.
    /// </summary>
    public virtual void Initialize(IAdsService adsService) => this.adsService = adsService;

    /// <summary>
    /// Screens may cause this to be asked on every frame, so an override should be cheap.
    /// </summary>
    public abstract bool IsAdsReady(AdType kind);

    public abstract void ShowInterstitial(Action? callback, string? placement = null);

    public abstract void ShowRewarded(Action<bool>? callback, string? placement = null);

    public abstract void ShowAppOpen(Action? callback, string? placement = null);

    /// <summary>
    /// False makes AdsService.ShowBanner try the next provider.
    /// </summary>
    public abstract bool TryShowBanner(string? placement = null);

    public abstract bool TryShowAd(AdType kind, Action<bool>? callback, string? placement = null);

    /// <summary>
    /// True stops AdsService from asking the providers that follow, so it must mean that this one
    /// took the request.
    /// </summary>
    public abstract bool TryHideAd(AdType kind, Action<bool>? callback = null);

    public abstract void LoadAd(AdType kind);

    public abstract void LoadAd(AdType kind, Action? onLoaded);

    public virtual void SetAgeRestriction(bool isRestricted) => isAgeRestriction = isRestricted;

    public void SetShowBannerProcessStatus(bool isPending) => isBannerCall = isPending;

    protected void SendRevenuePaidInterstitial(AdRevenueData revenue) => onAdRevenuePaidInterstitial?.Invoke(revenue);

    protected void SendRevenueReceivedRewarded(AdRevenueData revenue) => onAdRevenueReceivedRewarded?.Invoke(revenue);

    protected void SendRevenuePaidBanner(AdRevenueData revenue) => onAdRevenuePaidBanner?.Invoke(revenue);

    protected void SendRevenuePaidMrec(AdRevenueData revenue) => onAdRevenuePaidMrec?.Invoke(revenue);
}
