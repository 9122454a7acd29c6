namespace Orvanta;

/// <summary>The kinds of advert. Both banner kinds mean the one banner.</summary>
public enum AdType : byte
{
    None,
    Interstitial,
    Rewarded,
    InterstitialBanner,
    AppOpen,
    RewardedBanner,
}
