namespace Orvanta.Services.Ads;

/// <summary>The ads service's own copy of the settings that concern it. Times are in seconds.</summary>
public sealed class AdsSettings(
    float firstSessionInterstitialPlayCooldown,
    float interstitialPlayCooldown,
    bool isDropIntTimerAfterRewarded,
    bool isAppOpenAdsActive,
    float appOpenAdsCooldown,
    bool isAddVersionToPlacement,
    bool isShowBannerOnStartAutomatically
)
{
    public float FirstInterstitialPlayCooldown => firstSessionInterstitialPlayCooldown;
    public float InterstitialPlayCooldown => interstitialPlayCooldown;

    /// <summary>Whether a watched rewarded advert restarts the interstitial cooldown.</summary>
    public bool IsDropIntTimerAfterRewarded => isDropIntTimerAfterRewarded;

    public bool IsAppOpenAdsActive => isAppOpenAdsActive;

    /// <summary>How long the application must have been paused for an app-open advert to greet the player.</summary>
    public float AppOpenAdsCooldown => appOpenAdsCooldown;

    public bool IsAddVersionToPlacement => isAddVersionToPlacement;
    public bool IsShowBannerOnStartAutomatically => isShowBannerOnStartAutomatically;
}
