/*
 * Passes the revenue of rewarded, interstitial, banner and mrec impressions to the one provider
 * that a derived class names in ProviderType. Initialize subscribes at once if an AdsService is
 * active, and otherwise waits for the static AdsService.OnInitialized event to try again. From
 * then on each handler only picks the event name of its kind and hands over to Report.
 * DeInitialize undoes whichever of the two states was reached.
 */
using Orvanta.Services.Ads;

namespace Orvanta.Services.Analytics;

/// <summary>Reports the revenue of every paid impression, under an event name for each kind.</summary>
public abstract class RevenueAnalyticsController : AnalyticsController
{
    [EditorValue]
    internal string revenuePaidInterstitialKey = "";

    [EditorValue]
    internal string revenuePaidRewardedKey = "";

    [EditorValue]
    internal string revenuePaidBannerKey = "";

    [EditorValue]
    internal string revenuePaidMrecKey = "";

    private AdsService? _adsService;

    public bool IsSubscribed { get; private set; }

    public override void Initialize(IAnalyticsService analyticsService)
    {
        base.Initialize(analyticsService);
        if (!TrySubscribe())
            AdsService.OnInitialized += OnAdsServiceInitialized;
    }

    public override void DeInitialize()
    {
        // Removing a handler that was never added does nothing, so this needs no check. It has to
        // precede the early return: a reporter still waiting has no service, and the static event
        // would go on holding it.
        AdsService.OnInitialized -= OnAdsServiceInitialized;
        if (_adsService is null)
            return;
        _adsService.UnsubscribeRevenueReceivedRewarded(ReportRewarded);
        _adsService.UnsubscribeRevenuePaidInterstitial(ReportInterstitial);
        _adsService.UnsubscribeRevenuePaidBanner(ReportBanner);
        _adsService.UnsubscribeRevenuePaidMrec(ReportMrec);
        IsInitialized = IsSubscribed = false;
    }

    /// <summary>
    /// Runs once: the handler leaves the event after its first call, whatever TrySubscribe returns.
    /// </summary>
    private void OnAdsServiceInitialized()
    {
        TrySubscribe();
        AdsService.OnInitialized -= OnAdsServiceInitialized;
    }

    /// <summary>
    /// Returns false and leaves both flags alone when no service is active. Each subscription made
    /// here needs its counterpart in DeInitialize.
    /// </summary>
    private bool TrySubscribe()
    {
        _adsService = AdsService.FindActive();
        if (_adsService is null)
            return false;
        _adsService.SubscribeRevenueReceivedRewarded(ReportRewarded);
        _adsService.SubscribeRevenuePaidInterstitial(ReportInterstitial);
        _adsService.SubscribeRevenuePaidBanner(ReportBanner);
        _adsService.SubscribeRevenuePaidMrec(ReportMrec);
        IsInitialized = IsSubscribed = true;
        return true;
    }

    private void ReportRewarded(AdRevenueData revenue) => Report(revenuePaidRewardedKey, revenue);

    private void ReportInterstitial(AdRevenueData revenue) => Report(revenuePaidInterstitialKey, revenue);

    private void ReportBanner(AdRevenueData revenue) => Report(revenuePaidBannerKey, revenue);

    private void ReportMrec(AdRevenueData revenue) => Report(revenuePaidMrecKey, revenue);

    private void Report(string eventName, AdRevenueData revenue) =>
        AnalyticsService.SendAdRevenue(ProviderType, eventName, revenue);
}
