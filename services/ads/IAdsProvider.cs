namespace Orvanta.Services.Ads;

/// <summary>A source of adverts. The callback of each of the three show requests runs exactly once.</summary>
public interface IAdsProvider
{
    void Initialize(IAdsService adsService);

    bool IsAdsReady(AdType kind);

    void ShowInterstitial(Action? callback, string? placement = null);

    void ShowRewarded(Action<bool>? callback, string? placement = null);

    void ShowAppOpen(Action? callback, string? placement = null);

    bool TryShowBanner(string? placement = null);

    void SetShowBannerProcessStatus(bool isPending);

    bool TryShowAd(AdType kind, Action<bool>? callback, string? placement = null);

    bool TryHideAd(AdType kind, Action<bool>? callback = null);

    void SetAgeRestriction(bool isRestricted);
}
