namespace Orvanta.Services.Ads;

// The banner: whether it is shown, and the request that waits for one to load.
public sealed partial class AdsService
{
    private bool _isBannerShown;

    public event Action<bool>? onBannerState;

    public bool IsBannerShown
    {
        get => _isBannerShown;
        set
        {
            _isBannerShown = value;
            onBannerState?.Invoke(value);
        }
    }

    /// <summary>If no provider has a banner yet, the first whose banner loads will show it.</summary>
    public void ShowBanner(string? placement = null)
    {
        if (IsTestModeActive || IsNoAdsActive)
            return;
        if (
            !adsProviders.Any(provider =>
                provider.IsAdsReady(AdType.InterstitialBanner) && provider.TryShowBanner(placement)
            )
        )
            ForEachProvider(provider => provider.isBannerCall = true);
    }

    public void HideBanner() => TryHideAd(AdType.InterstitialBanner);

    /// <summary>Whether any provider took it upon itself to hide an advert of that kind.</summary>
    public bool TryHideAd(AdType kind, Action<bool>? callback = null)
    {
        if (Array.Find(adsProviders, provider => provider.TryHideAd(kind, callback)) is not { } hider)
            return false;
        if (kind.IsBanner())
        {
            hider.isBannerCall = false;
            IsBannerShown = false;
        }
        return true;
    }

    /// <summary>Ends the waiting banner request.</summary>
    public void StopShowBannerProcess(bool bannerIsShown)
    {
        ForEachProvider(provider => provider.isBannerCall = false);
        IsBannerShown = bannerIsShown;
    }
}
