using Orvanta;
using Orvanta.Services.Ads;

namespace Hoverfair.Game.State;

/// <summary>The game's way to the ads service. It reports every request; the placement goes only into that report.</summary>
[ExecutionOrder(-100)]
public sealed class AdsManager : DontDestroyBehaviour<AdsManager>
{
    private const string InterstitialName = "InterAd";
    private const string RewardedName = "RewardAd";

#pragma warning disable CS0067 // Others listen, but the ads service has nothing that would raise these.
    public event Action? OnInterstitialStart;
    public event Action? OnRewardReady;
    public event Action? OnRewardShowed;
#pragma warning restore CS0067

    public bool IsAdInterLoaded() => AdsService.Instance.IsAdReady(AdType.Interstitial);

    public bool IsARewardLoaded() => AdsService.Instance.IsAdReady(AdType.Rewarded);

    /// <summary>Does nothing: the ads service loads adverts by itself.</summary>
    public void LoadInterstitial() { }

    /// <param name="callback">Runs when the advert has ended, or at once when none can be shown.</param>
    public bool ShowInterstitial(string Placement, Action callback)
    {
        AdsService.Instance.ShowInterstitial(callback);
        Report(InterstitialName, Placement, IsAdInterLoaded());
        return true;
    }

    /// <param name="callback">Learns whether the advert was watched.</param>
    public bool ShowRewardVideo(string Placement, Action<bool> callback)
    {
        AdsService.Instance.ShowRewarded(callback);
        Report(RewardedName, Placement, IsARewardLoaded());
        return true;
    }

    /// <param name="callback">Learns whether the advert was watched, and gets the item back.</param>
    public bool ShowRewardVideo(string Placement, ItemData itemData, Action<bool, ItemData> callback)
    {
        AdsService.Instance.ShowRewarded(itemData, callback);
        Report(RewardedName, Placement, IsARewardLoaded());
        return true;
    }

    private static void Report(string adType, string placement, bool isReady) =>
        EventSender.Instance.ReportVideoAdsAvailable(
            adType,
            placement,
            isReady ? "Success" : "Failed",
            NetworkReachabilityChecker.Instance.CheckNetworkReachability()
        );
}
