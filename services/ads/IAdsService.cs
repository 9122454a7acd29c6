namespace Orvanta.Services.Ads;

/// <summary>The ads service as its providers and the reporters see it.</summary>
public interface IAdsService
{
    event Action<bool>? onBannerState;
    event Action<AdType, bool>? onAdShowComplete;

    /// <summary>An advert could not be displayed: its kind, its placement and the error text.</summary>
    event Action<AdType, string?, string?>? onShowAdError;

    bool IsTestModeActive { get; set; }
    bool IsNoAdsActive { get; }
    bool IsBannerShown { get; }
    bool WasAgeRestrictionSelected { get; }
    AdsProvider[] AdsProviders { get; }

    void AddNoAdsReason(string reason = AdsService.DEFAULT_NO_ADS_REASON);

    void RemoveNoAdsReason(string reason = AdsService.DEFAULT_NO_ADS_REASON);

    bool HasNoAdsReason(string reason = AdsService.DEFAULT_NO_ADS_REASON);

    bool IsAdReady(AdType kind);

    void ShowInterstitial(Action? callback, string? placement = null);

    void ShowRewarded(Action<bool>? callback, string? placement = null);

    void ShowBanner(string? placement = null);

    void HideBanner();

    void LoadAd(AdType kind);

    void SendAboutAdError(AdType kind, string? placement, string? error);

    void StopShowBannerProcess(bool bannerIsShown);

    void SetAgeRestriction(bool isRestricted);
}
