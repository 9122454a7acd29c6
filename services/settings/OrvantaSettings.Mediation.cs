/*
 * Holds the mediation part of the settings asset: the switches, the SDK key, the advert unit ids
 * and the look of the banner. The ids vary in three ways, by four advert formats, two platforms
 * and an ordinary or age-restricted variant, which makes sixteen fields. A new format or platform
 * therefore needs its whole group of fields.
 */
using Hoverfair.Sdk;

namespace Orvanta.Services;

// The settings of the mediation provider. A real asset replaces the placeholders.
public sealed partial class OrvantaSettings
{
    /// <summary>
    /// Android and iOS fields share a placeholder, so its text does not tell the platform; the _AGE
    /// ending marks the age-restricted variant.
    /// </summary>
    internal const string InterstitialPlaceholder = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    internal const string InterstitialAgePlaceholder = "YOUR_INTERSTITIAL_AD_UNIT_ID_AGE";
    internal const string RewardedPlaceholder = "YOUR_REWARDED_AD_UNIT_ID";
    internal const string RewardedAgePlaceholder = "YOUR_REWARDED_AD_UNIT_ID_AGE";
    internal const string BannerPlaceholder = "YOUR_BANNER_AD_UNIT_ID";
    internal const string BannerAgePlaceholder = "YOUR_BANNER_AD_UNIT_ID_AGE";
    internal const string SdkKeyPlaceholder = "YOUR_SDK_KEY";

    [EditorValue]
    public bool isAppLovinActive = true;

    /// <summary>
    /// Concerns the fields ending in AgeRestriction, each of which has a twin of the same name
    /// without that ending.
    /// </summary>
    [EditorValue]
    public bool useAgeRestrictionKeys = true;

    [EditorValue]
    public string applovinInterstitialAdUnitIdAndroid = InterstitialPlaceholder;

    [EditorValue]
    public string applovinInterstitialAdUnitIdAndroidAgeRestriction = InterstitialAgePlaceholder;

    [EditorValue]
    public string applovinInterstitialAdUnitIdIOS = InterstitialPlaceholder;

    [EditorValue]
    public string applovinInterstitialAdUnitIdIOSAgeRestriction = InterstitialAgePlaceholder;

    [EditorValue]
    public string applovinRewardedAdUnitIdAndroid = RewardedPlaceholder;

    [EditorValue]
    public string applovinRewardedAdUnitIdAndroidAgeRestriction = RewardedAgePlaceholder;

    [EditorValue]
    public string applovinRewardedAdUnitIdIOS = RewardedPlaceholder;

    [EditorValue]
    public string applovinRewardedAdUnitIdIOSAgeRestriction = RewardedAgePlaceholder;

    [EditorValue]
    public string applovinBannerAdUnitIdAndroid = BannerPlaceholder;

    [EditorValue]
    public string applovinBannerAdUnitIdAndroidAgeRestriction = BannerAgePlaceholder;

    [EditorValue]
    public string applovinBannerAdUnitIdIOS = BannerPlaceholder;

    [EditorValue]
    public string applovinBannerAdUnitIdIOSAgeRestriction = BannerAgePlaceholder;

    [EditorValue]
    public string applovinAppOpenAdUnitIdAndroid = BannerPlaceholder;

    [EditorValue]
    public string applovinAppOpenAdUnitIdAndroidAgeRestriction = BannerAgePlaceholder;

    [EditorValue]
    public string applovinAppOpenAdUnitIdIOS = BannerPlaceholder;

    [EditorValue]
    public string applovinAppOpenAdUnitIdIOSAgeRestriction = BannerAgePlaceholder;

    [EditorValue]
    public string applovinSdkKey = SdkKeyPlaceholder;

    /// <summary>
    /// A separate value from isAppOpenAdsActive in the general settings; changing one leaves the
    /// other as it is.
    /// </summary>
    [EditorValue]
    public bool isApplovinOpenAdsActive;

    /// <summary>
    /// The order of the entries matters. Given Interstitial, then Rewarded with its flag off, then
    /// InterstitialBanner with its flag on, Rewarded waits for Interstitial while
    /// InterstitialBanner loads at once.
    /// </summary>
    [EditorValue]
    public List<AdTypeOrder> adTypeStartLoadOrder = [];

    [EditorValue]
    public Color bannerBackgroundColor = new(0, 0, 1);

    [EditorValue]
    public bool isDisableBannerAutoRefresh;

    [EditorValue]
    public bool isBannerAdaptive;

    [EditorValue]
    public BannerPosition applovinBannerPosition = BannerPosition.BottomCenter;

    [EditorValue]
    public int bannerWidth = 320;
}
