/*
 * Reacts to the events of the mediation service. OnSdkInitialized attaches the handlers, starts
 * the loading and marks the provider as initialised. A failed interstitial or rewarded load is
 * tried again after a growing wait, which a successful load resets. A notice that ends such a show
 * asks for the next advert and gives the result to QueueCompletion, for OnFrame to deliver later.
 * Paid impressions go through RevenueRelay to the method that sends their kind.
 */
using Hoverfair.Sdk;
using Orvanta.Services.Analytics;
using static Orvanta.Services.Analytics.AdRevenueData;

namespace Orvanta.Services.Ads;

// What the provider does when the mediation service has something to say.
public sealed partial class AppLovinAdsProvider
{
    /// <summary>The wait before an advert is loaded again doubles this often, so that it never grows beyond 64 s.</summary>
    private const int MostRetryDoublings = 6;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    private void OnSdkInitialized()
    {
        // A repeated event must not attach the handlers a second time, or each paid impression
        // would be sent twice.
        if (IsInitialized)
            return;
        sdk.SetUserConsent(true);
        sdk.SetDoNotSell(false);
        sdk.MediumRectangleRevenuePaid += RevenueRelay(AdTypeEnum.Mrec, SendRevenuePaidMrec);
        ListenToAppOpen();
        if (!string.IsNullOrEmpty(BannerAdsKey))
            SetUpBanner();
        if (!string.IsNullOrEmpty(InterstitialAdsKey))
            ListenToInterstitials();
        if (!string.IsNullOrEmpty(RewardedAdsKey))
            ListenToRewarded();
        // Loading starts after the handlers are attached, so that the outcome of the first loads
        // is heard.
        StartLoading();
        OnInitializeComplete?.Invoke();
        IsInitialized = true;
    }

    private void SetUpBanner()
    {
        IBannerAds banner = sdk.Banner;
        banner.Loaded += OnBannerLoaded;
        banner.LoadFailed += OnBannerLoadFailed;
        banner.RevenuePaid += RevenueRelay(AdTypeEnum.Banner, SendRevenuePaidBanner);

        banner.Create(BannerAdsKey, bannerPosition);
        if (!isBannerAdaptive)
        {
            banner.SetExtraParameter(BannerAdsKey, "adaptive_banner", "false");
            banner.SetWidth(BannerAdsKey, bannerWidth);
        }
        banner.SetBackgroundColor(BannerAdsKey, bannerBackgroundColor);
        if (isDisableBannerAutoRefresh)
            banner.StopAutoRefresh(BannerAdsKey);
    }

    private void OnBannerLoaded(string unit)
    {
        // TryShowBanner tests this flag, so it has to be set first; otherwise the call below would
        // ask for another load instead of showing the banner.
        wasBannerLoaded = true;
        if (isBannerCall)
            TryShowBanner();
    }

    private void OnBannerLoadFailed(string unit, AdError error)
    {
        Log.Error($"Banner failed to load {unit} {error.Message}");
        LoadAd(AdType.InterstitialBanner);
    }

    private void ListenToInterstitials()
    {
        IFullScreenAds ads = sdk.Interstitial;
        ads.Loaded += _ => interstitialRetryAttempt = 0;
        ads.LoadFailed += (_, _) => RetryLater(AdType.Interstitial, ++interstitialRetryAttempt);
        ads.Hidden += _ => EndInterstitial();
        // A paid impression ends the show as well, so EndInterstitial can run more than once for
        // one advert. Each run asks for a load, but only the first finds a completion to queue.
        ads.RevenuePaid += (_, _) => EndInterstitial();
        ads.RevenuePaid += RevenueRelay(AdTypeEnum.Interstitial, SendRevenuePaidInterstitial);
        ads.DisplayFailed += (_, error, impression) =>
        {
            // The completion is only queued here, so the error is reported before the caller's
            // callback runs.
            EndInterstitial();
            ReportDisplayFailure(AdType.Interstitial, error, impression);
        };
    }

    private void ListenToRewarded()
    {
        IFullScreenAds ads = sdk.Rewarded;
        ads.Loaded += _ => rewardedRetryAttempt = 0;
        ads.LoadFailed += (_, _) => RetryLater(AdType.Rewarded, ++rewardedRetryAttempt);
        // A reward followed by hiding gives true, because the reward takes the completion and the
        // later false finds nothing pending. Hiding without a reward gives false.
        ads.RewardReceived += _ => EndRewarded(isEarned: true);
        ads.Hidden += _ => EndRewarded(isEarned: false);
        ads.RevenuePaid += RevenueRelay(AdTypeEnum.Rewarded, SendRevenueReceivedRewarded);
        ads.DisplayFailed += (_, error, impression) =>
        {
            EndRewarded(isEarned: false);
            ReportDisplayFailure(AdType.Rewarded, error, impression);
        };
    }

    private void ListenToAppOpen()
    {
        // The two results differ, but ShowAppOpen drops the value and calls its caller back either
        // way.
        sdk.AppOpen.DisplayFailed += (_, _, _) => QueueCompletion(ref onAppOpenAdsShownCallback, false);
        sdk.AppOpen.Hidden += _ =>
        {
            QueueCompletion(ref onAppOpenAdsShownCallback, true);
            if (isOpenAdsActive)
                LoadAd(AdType.AppOpen);
        };
    }

    private void EndInterstitial()
    {
        LoadAd(AdType.Interstitial);
        QueueCompletion(ref onInterstitialAdsShownCallback, true);
    }

    private void EndRewarded(bool isEarned)
    {
        LoadAd(AdType.Rewarded);
        QueueCompletion(ref onRewardedAdsShownCallback, isEarned);
    }

    /// <summary>
    /// The counter is raised before the call, so the first failure waits 2 s, the second 4 s and
    /// the sixth 64 s. The seventh waits 64 s too, as the exponent stops at 6.
    /// </summary>
    private void RetryLater(AdType kind, int failures) =>
        StartRoutine(LoadAfterRealSeconds(kind, MathF.Pow(2, Math.Min(MostRetryDoublings, failures))));

    // The wait runs in real time: a panel that pauses the game must not hold up the next advert.
    private IEnumerator<Wait> LoadAfterRealSeconds(AdType kind, float seconds)
    {
        // The due time is fixed once, so uneven frames do not add up to a longer wait; the load
        // starts on the first frame at or after it.
        float due = Clock.RealTime + seconds;
        while (Clock.RealTime < due)
            yield return Wait.NextFrame;
        LoadAd(kind);
    }

    private void ReportDisplayFailure(AdType kind, AdError error, AdImpression? impression) =>
        adsService.SendAboutAdError(
            kind,
            impression?.Placement,
            $"{error.Message}     {error.NetworkMessage}    {error.Code}"
        );

    /// <summary>A handler that turns each paid impression into a revenue record and passes it on.</summary>
    private static Action<string, AdImpression?> RevenueRelay(AdTypeEnum kind, Action<AdRevenueData> send) =>
        (unit, impression) =>
        {
            // Without impression data there is no amount to report, so nothing is sent.
            if (impression is null)
                return;
            send(
                new AdRevenueData(impression.Revenue, "USD")
                {
                    AdType = kind,
                    AdNetwork = "Applovin",
                    AdUnitId = unit,
                    Placement = impression.Placement,
                    NetworkName = impression.NetworkName,
                    NetworkPlacement = impression.NetworkPlacement,
                    AdUnitIdentifier = impression.AdUnitIdentifier,
                    RevenuePrecision = impression.RevenuePrecision,
                }
            );
        };
}
