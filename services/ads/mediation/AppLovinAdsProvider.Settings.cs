/*
 * Copies what the provider needs from the settings asset into private fields and picks the ad unit
 * for each format. Initialize calls ReadSettings before it touches the mediation service, and goes
 * on only if that leaves IsEnabled true. Loading, showing and the banner set-up then read the
 * fields and the key properties, which look at isAgeRestriction on each access.
 */
using Hoverfair.Sdk;

namespace Orvanta.Services.Ads;

// What the provider takes from the settings asset. The ad unit is chosen at each use, as the age restriction may change.
public sealed partial class AppLovinAdsProvider
{
    private string interstitialAdUnitIdAndroid = OrvantaSettings.InterstitialPlaceholder;
    private string interstitialAdUnitIdAndroidAgeRestriction = OrvantaSettings.InterstitialAgePlaceholder;
    private string rewardedAdUnitIdAndroid = OrvantaSettings.RewardedPlaceholder;
    private string rewardedAdUnitIdAndroidAgeRestriction = OrvantaSettings.RewardedAgePlaceholder;
    private string bannerAdUnitIdAndroid = OrvantaSettings.BannerPlaceholder;
    private string bannerAdUnitIdAndroidAgeRestriction = OrvantaSettings.BannerAgePlaceholder;
    private string appOpenAdUnitIdAndroid = OrvantaSettings.BannerPlaceholder;
    private string appOpenAdUnitIdAndroidAgeRestriction = OrvantaSettings.BannerAgePlaceholder;
    private string sdkKey = OrvantaSettings.SdkKeyPlaceholder;
    private List<AdTypeOrder> loadOrder = [];
    private Color bannerBackgroundColor;
    private bool isDisableBannerAutoRefresh;
    private bool isBannerAdaptive;
    private int bannerWidth = 320;
    private bool isOpenAdsActive;
    private BannerPosition bannerPosition = BannerPosition.BottomCenter;

    /// <summary>
    /// With the restriction off, an interstitial is loaded under the ordinary unit. Once it is
    /// turned on, the same property gives the age-restricted unit, so the next readiness test asks
    /// about that one.
    /// </summary>
    public string InterstitialAdsKey =>
        isAgeRestriction ? interstitialAdUnitIdAndroidAgeRestriction : interstitialAdUnitIdAndroid;

    public string RewardedAdsKey => isAgeRestriction ? rewardedAdUnitIdAndroidAgeRestriction : rewardedAdUnitIdAndroid;
    public string BannerAdsKey => isAgeRestriction ? bannerAdUnitIdAndroidAgeRestriction : bannerAdUnitIdAndroid;
    public string AppOpenAdsKey => isAgeRestriction ? appOpenAdUnitIdAndroidAgeRestriction : appOpenAdUnitIdAndroid;

    private void ReadSettings()
    {
        OrvantaSettings? settings = OrvantaSettings.LoadOrReport();
        // The pattern fails on null too, so a missing asset and an inactive switch both leave the
        // provider disabled.
        IsEnabled = settings is { isAppLovinActive: true };
        // On this path the fields keep their initial values, which are not passed to the service
        // because Initialize stops as well.
        if (settings is null || !IsEnabled)
            return;

        interstitialAdUnitIdAndroid = settings.applovinInterstitialAdUnitIdAndroid;
        interstitialAdUnitIdAndroidAgeRestriction = settings.applovinInterstitialAdUnitIdAndroidAgeRestriction;
        rewardedAdUnitIdAndroid = settings.applovinRewardedAdUnitIdAndroid;
        rewardedAdUnitIdAndroidAgeRestriction = settings.applovinRewardedAdUnitIdAndroidAgeRestriction;
        bannerAdUnitIdAndroid = settings.applovinBannerAdUnitIdAndroid;
        bannerAdUnitIdAndroidAgeRestriction = settings.applovinBannerAdUnitIdAndroidAgeRestriction;
        appOpenAdUnitIdAndroid = settings.applovinAppOpenAdUnitIdAndroid;
        appOpenAdUnitIdAndroidAgeRestriction = settings.applovinAppOpenAdUnitIdAndroidAgeRestriction;
        sdkKey = settings.applovinSdkKey;
        // The spread builds a new list, so entries added to or removed from the asset's list later
        // do not change the order used here.
        loadOrder = [.. settings.adTypeStartLoadOrder];
        bannerBackgroundColor = settings.bannerBackgroundColor;
        isDisableBannerAutoRefresh = settings.isDisableBannerAutoRefresh;
        isBannerAdaptive = settings.isBannerAdaptive;
        bannerWidth = settings.bannerWidth;
        isOpenAdsActive = settings.isApplovinOpenAdsActive;
        bannerPosition = settings.applovinBannerPosition;
    }
}
