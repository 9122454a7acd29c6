/*
 * Requests adverts from the mediation service and runs the start-up order. StartLoading first
 * loads the entries marked for immediate loading, then queues the rest. LoadNextInOrder takes
 * these one at a time and passes itself as the completion, which WaitUntilReady runs once the
 * advert is ready. TryLoad makes the request and records each accepted kind in startLoadAdCheck,
 * by which the queue skips what was already asked for.
 */
namespace Orvanta.Services.Ads;

// Loading adverts, and the order in which that is done at start-up.
public sealed partial class AppLovinAdsProvider
{
    private const float ReadinessPollSeconds = 1;

    /// <summary>For each kind, whether a load has ever been asked for.</summary>
    private readonly Dictionary<AdType, bool> startLoadAdCheck = new()
    {
        [AdType.Interstitial] = false,
        [AdType.Rewarded] = false,
        [AdType.AppOpen] = false,
        [AdType.InterstitialBanner] = false,
    };

    private Queue<AdTypeOrder> lostLoadOrder = [];
    private Routine? waitingCompleteLoadCoroutine;

    public override void LoadAd(AdType kind)
    {
        if (!TryLoad(kind))
            Refuse(kind);
    }

    /// <summary>The completion runs once the advert is ready, however long that takes.</summary>
    public override void LoadAd(AdType kind, Action? onLoaded)
    {
        if (TryLoad(kind))
            waitingCompleteLoadCoroutine = StartRoutine(WaitUntilReady(kind, onLoaded));
        else
            Refuse(kind);
    }

    protected override void OnDestroyed() => waitingCompleteLoadCoroutine?.Stop();

    private bool TryLoad(AdType kind)
    {
        switch (kind.Unified())
        {
            case AdType.Interstitial:
                sdk.Interstitial.Load(InterstitialAdsKey);
                break;
            case AdType.Rewarded:
                sdk.Rewarded.Load(RewardedAdsKey);
                break;
            case AdType.AppOpen:
                sdk.AppOpen.Load(AppOpenAdsKey);
                break;
            case AdType.InterstitialBanner:
                sdk.Banner.Load(BannerAdsKey);
                break;
            default:
                return false;
        }
        startLoadAdCheck[kind.Unified()] = true;
        return true;
    }

    private void StartLoading()
    {
        foreach (AdTypeOrder entry in loadOrder.Where(entry => entry.isStartLoadImmediately))
            TryLoad(entry.adType);
        lostLoadOrder = new Queue<AdTypeOrder>(loadOrder.Where(entry => !entry.isStartLoadImmediately));
        LoadNextInOrder();
    }

    private void LoadNextInOrder()
    {
        while (lostLoadOrder.TryDequeue(out AdTypeOrder? entry))
        {
            // A direct LoadAd call may have asked for this kind in the meantime, so the check is
            // made when the entry's turn comes and not when the queue is built.
            if (startLoadAdCheck.GetValueOrDefault(entry.adType.Unified()))
                continue;
            LoadAd(entry.adType, LoadNextInOrder);
            return;
        }
    }

    private IEnumerator<Wait> WaitUntilReady(AdType kind, Action? onLoaded)
    {
        // The wait comes before the test, so even an advert that is ready at once is reported only
        // after a full second and one more frame.
        do yield return Wait.Seconds(ReadinessPollSeconds);
        while (!IsAdsReady(kind));
        yield return Wait.NextFrame;
        onLoaded?.Invoke();
    }
}
