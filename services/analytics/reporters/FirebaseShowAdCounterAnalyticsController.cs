/*
 * Keeps a running count of paid interstitial, rewarded and banner impressions in the preferences,
 * so that it carries on from one session to the next. Initialize finds the active AdsService and
 * subscribes one small handler for each kind; all three lead to Count, which sends the milestone
 * events. DeInitialize takes the same handlers off the same service instance.
 */
using Orvanta.Services.Ads;

namespace Orvanta.Services.Analytics;

/// <summary>Counts the paid impressions of all sessions, and sends an event when the count reaches a milestone.</summary>
public sealed class FirebaseShowAdCounterAnalyticsController : AnalyticsController
{
    public const string PLAYER_PREFS_KEY = "FirebaseShowAdCounter";

    [EditorValue]
    internal string _showAdCountEvent = "show_ad_count_";

    /// <summary>
    /// Milestones are matched by equality, so the order of the entries does not matter, and one
    /// added below a player's stored count will not fire for that player.
    /// </summary>
    [EditorValue]
    internal int[] _adCounts = [100, 120, 150, 200, 300];

    [EditorValue]
    internal bool _debug;

    /// <summary>
    /// Kept so that DeInitialize unsubscribes from the very service that was subscribed to; null
    /// when none was found.
    /// </summary>
    private AdsService? _adsService;

    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Firebase;

    public override void Initialize(IAnalyticsService analyticsService)
    {
        base.Initialize(analyticsService);
        _adsService = AdsService.FindActive();
        if (_adsService is null)
        {
            Trace("Not found AdsService on scene.");
            return;
        }
        _adsService.SubscribeRevenuePaidInterstitial(CountInterstitial);
        _adsService.SubscribeRevenueReceivedRewarded(CountRewarded);
        _adsService.SubscribeRevenuePaidBanner(CountBanner);
    }

    public override void DeInitialize()
    {
        _adsService?.UnsubscribeRevenuePaidInterstitial(CountInterstitial);
        _adsService?.UnsubscribeRevenueReceivedRewarded(CountRewarded);
        _adsService?.UnsubscribeRevenuePaidBanner(CountBanner);
        _adsService = null;
    }

    private void CountInterstitial(AdRevenueData revenue) => Count(AdType.Interstitial);

    private void CountRewarded(AdRevenueData revenue) => Count(AdType.Rewarded);

    private void CountBanner(AdRevenueData revenue) => Count(AdType.InterstitialBanner);

    private void Count(AdType kind)
    {
        // With 99 stored, count becomes 100, which is a milestone, so show_ad_count_100 is sent
        // and 100 is stored. A count of 101 is only stored.
        int count = Runtime.Preferences.GetInt(PLAYER_PREFS_KEY) + 1;
        Trace($"FirebaseShowAdCounterAnalyticsController Ad Show Count = {count}; last ad is + {kind}");
        if (_adCounts.Contains(count))
        {
            string eventName = _showAdCountEvent + count;
            AnalyticsService.SendEvent(ProviderType, eventName);
            Trace($"FirebaseShowAdCounterAnalyticsController send message = {eventName}");
        }
        Runtime.Preferences.SetInt(PLAYER_PREFS_KEY, count);
    }

    private void Trace(string line)
    {
        if (_debug)
            Log.Error(line);
    }
}
