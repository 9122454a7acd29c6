/*
 * Shows adverts through IAdMediation and returns each result to its caller. Construct must supply
 * the service before Initialize, which reads the settings, subscribes and starts it; full-screen
 * shows end with false until OnSdkInitialized has set IsInitialized. ShowInterstitial,
 * ShowRewarded and ShowAppOpen share Show, which keeps the completion in the field of its kind.
 * The notice that ends the show moves it through QueueCompletion into onAdsShownCallback, and
 * OnFrame runs it.
 */
using Hoverfair.Sdk;

namespace Orvanta.Services.Ads;

/// <summary>Serves every kind of advert through the ads mediation service.</summary>
/// <remarks>A show never ends inside one of the service's notices: its completion is queued for the next ordinary frame.</remarks>
public sealed partial class AppLovinAdsProvider : AdsProvider
{
    private readonly Queue<Action> onAdsShownCallback = [];
    private IAdMediation sdk = null!;

    // Each is set for as long as an advert of its kind is being shown.
    private Action<bool>? onInterstitialAdsShownCallback;
    private Action<bool>? onRewardedAdsShownCallback;
    private Action<bool>? onAppOpenAdsShownCallback;

    private bool wasBannerLoaded;

    public event Action? OnInitializeComplete;

    public override AdsProviderType ProviderType => AdsProviderType.AppLovin;

    public void Construct(IAdMediation mediation) => sdk = mediation;

    public override void Initialize(IAdsService adsService)
    {
        base.Initialize(adsService);
        IsInitialized = false;
        ReadSettings();
        if (!IsEnabled)
            return;
        // The handler is attached before the service is started, so the notice is heard even if it
        // is raised during that call.
        sdk.Initialized += OnSdkInitialized;
        sdk.SetSdkKey(sdkKey);
        sdk.Initialize();
    }

    public override bool IsAdsReady(AdType kind) =>
        kind.Unified() switch
        {
            AdType.Interstitial => sdk.Interstitial.IsReady(InterstitialAdsKey),
            AdType.Rewarded => sdk.Rewarded.IsReady(RewardedAdsKey),
            AdType.AppOpen => sdk.AppOpen.IsReady(AppOpenAdsKey),
            AdType.InterstitialBanner => wasBannerLoaded,
            _ => Refuse(kind),
        };

    /// <summary>
    /// The result is dropped, so the callback runs whether or not an advert appeared.
    /// </summary>
    public override void ShowInterstitial(Action? callback, string? placement = null) =>
        Show(
            sdk.Interstitial,
            InterstitialAdsKey,
            placement,
            ref onInterstitialAdsShownCallback,
            _ => callback?.Invoke()
        );

    public override void ShowRewarded(Action<bool>? callback, string? placement = null) =>
        Show(
            sdk.Rewarded,
            RewardedAdsKey,
            placement,
            ref onRewardedAdsShownCallback,
            earned => callback?.Invoke(earned)
        );

    public override void ShowAppOpen(Action? callback, string? placement = null)
    {
        if (isOpenAdsActive)
            Show(sdk.AppOpen, AppOpenAdsKey, placement, ref onAppOpenAdsShownCallback, _ => callback?.Invoke());
        else
            callback?.Invoke();
    }

    public override bool TryShowBanner(string? placement = null)
    {
        if (!IsInitialized)
            return false;
        if (!wasBannerLoaded)
        {
            // The banner can still appear later: when this load succeeds, OnBannerLoaded calls
            // this method again if isBannerCall is set.
            LoadAd(AdType.InterstitialBanner);
            return false;
        }
        sdk.Banner.SetPlacement(BannerAdsKey, placement);
        sdk.Banner.Show(BannerAdsKey);
        adsService.StopShowBannerProcess(bannerIsShown: true);
        return true;
    }

    /// <summary>
    /// The return value tells that the kind is supported, not that an advert appeared. Only a
    /// rewarded show passes its own result to the callback; the other supported kinds pass true.
    /// </summary>
    public override bool TryShowAd(AdType kind, Action<bool>? callback, string? placement = null)
    {
        switch (kind.Unified())
        {
            case AdType.Interstitial:
                ShowInterstitial(Succeed, placement);
                return true;
            case AdType.Rewarded:
                ShowRewarded(callback, placement);
                return true;
            case AdType.AppOpen:
                ShowAppOpen(Succeed, placement);
                return true;
            case AdType.InterstitialBanner:
                TryShowBanner();
                Succeed();
                return true;
            default:
                return Refuse(kind);
        }

        void Succeed() => callback?.Invoke(true);
    }

    public override bool TryHideAd(AdType kind, Action<bool>? callback = null)
    {
        if (kind.IsBanner() && sdk.IsInitialized)
            sdk.Banner.Hide(BannerAdsKey);
        return kind.IsBanner();
    }

    protected override void OnFrame()
    {
        // The count is taken once, so a completion queued while these run waits for the next
        // frame. With two entries, the first of which adds a third, two run now and one later.
        for (int count = onAdsShownCallback.Count; count > 0; count--)
            Log.Guard(onAdsShownCallback.Dequeue());
    }

    private static bool Refuse(AdType kind)
    {
        Log.Error($"Ad Type <b>{kind}</b> is not supported!");
        return false;
    }

    /// <summary>A request made while an advert of its kind is still being shown ends at once, so that no completion is overwritten.</summary>
    private void Show(
        IFullScreenAds format,
        string unit,
        string? placement,
        ref Action<bool>? pending,
        Action<bool> completion
    )
    {
        if (!IsInitialized || pending is not null || !format.IsReady(unit))
        {
            // This completion runs inside the call and not on a later frame, so callers must be
            // ready for their callback before the method returns.
            completion(false);
            return;
        }
        // The field is set before the advert is shown, since a notice raised during that call must
        // find it.
        pending = completion;
        format.Show(unit, string.IsNullOrEmpty(placement) ? null : placement);
    }

    /// <summary>The first notice that ends a show decides its result; later ones find nothing pending.</summary>
    private void QueueCompletion(ref Action<bool>? pending, bool result)
    {
        if (pending is not { } completion)
            return;
        // The field is cleared now and not when the completion runs, so the next show of this kind
        // can already be accepted, even from within that completion.
        pending = null;
        onAdsShownCallback.Enqueue(() => completion(result));
    }
}
