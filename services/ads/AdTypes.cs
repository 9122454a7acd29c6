namespace Orvanta.Services.Ads;

/// <summary>Questions about a kind of advert.</summary>
internal static class AdTypes
{
    public static bool IsBanner(this AdType kind) => kind is AdType.InterstitialBanner or AdType.RewardedBanner;

    /// <summary>The kind itself, with the banner's two names made one.</summary>
    public static AdType Unified(this AdType kind) => kind.IsBanner() ? AdType.InterstitialBanner : kind;
}
