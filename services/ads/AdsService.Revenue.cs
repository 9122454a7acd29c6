/*
 * Attaches or detaches one handler on the matching revenue event of each provider, so that a
 * listener need not know the providers. The service keeps no list of handlers, as the
 * subscriptions live in the providers' own events. A listener that goes away should therefore
 * unsubscribe from each kind it subscribed to.
 */
using Orvanta.Services.Analytics;

namespace Orvanta.Services.Ads;

// Lets a listener hear the paid impressions of all providers at once.
public sealed partial class AdsService
{
    /// <summary>
    /// Reaches only the providers in the array at the time of the call. Subscribing a handler twice
    /// makes it run twice per impression.
    /// </summary>
    public void SubscribeRevenuePaidInterstitial(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenuePaidInterstitial += handler);

    public void UnsubscribeRevenuePaidInterstitial(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenuePaidInterstitial -= handler);

    public void SubscribeRevenueReceivedRewarded(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenueReceivedRewarded += handler);

    public void UnsubscribeRevenueReceivedRewarded(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenueReceivedRewarded -= handler);

    public void SubscribeRevenuePaidBanner(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenuePaidBanner += handler);

    public void UnsubscribeRevenuePaidBanner(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenuePaidBanner -= handler);

    public void SubscribeRevenuePaidMrec(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenuePaidMrec += handler);

    public void UnsubscribeRevenuePaidMrec(Action<AdRevenueData> handler) =>
        ForEachProvider(provider => provider.onAdRevenuePaidMrec -= handler);
}
