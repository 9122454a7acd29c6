/*
 * Serves interstitial and app-open requests with a poster window of its own. TryShowAd picks the
 * next usable game, HoldGame saves and overrides sound, time scale and banner, and FakeAdWindow
 * shows the poster. The window's close button leads back to TryHideAd, and EndAd then restores the
 * saved state and runs the collected completions. The isAdOpen flag ties these steps together: the
 * saved values are valid only while it is set.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Sdk;

namespace Orvanta.Services.Ads;

/// <summary>The fallback for a device that is offline: a poster of one of the maker's other games, over a paused and silent game.</summary>
public sealed partial class OrvantaAdsProvider : AdsProvider
{
    [EditorValue]
    internal FakeAdWindow _fakeAdWindow = null!;

    [EditorValue]
    internal AspectFitter _aspectRatioFitter = null!;

    /// <summary>The promoted games, shown in turn.</summary>
    [EditorValue]
    internal List<SelfAdImageSettings> ads = [];

    private INetwork network = null!;
    private SelfAdImageSettings? currentAd;
    private Action<bool>? onInterstitialAdsShownCallback;
    private Orientation orientation;
    private bool imageReady;
    private int showCounter;
    private bool isAdOpen;

    // How things were when the advert opened.
    private bool audoListenerPause;
    private float timeScale;
    private float volume;
    private bool isBannerShownEarly;

    /// <summary>The way in which the screen is held.</summary>
    public enum Orientation
    {
        vertical,
        horizontal,
    }

    public override AdsProviderType ProviderType => AdsProviderType.Orvanta;

    public void Construct(INetwork network) => this.network = network;

    public override void Initialize(IAdsService adsService)
    {
        base.Initialize(adsService);
        IsEnabled = true;
        _fakeAdWindow.Object.Active = false;
        _aspectRatioFitter.Ratio = Runtime.Screen.PixelSize.X / Runtime.Screen.PixelSize.Y;
        // A square screen counts as vertical. The orientation is read only here, so turning the
        // device later does not change which poster is chosen.
        orientation = _aspectRatioFitter.Ratio > 1 ? Orientation.horizontal : Orientation.vertical;
        IsInitialized = true;
        imageReady = true;
    }

    /// <summary>
    /// Only this answer looks at the network; TryShowAd opens the window without asking whether the
    /// device is offline.
    /// </summary>
    public override bool IsAdsReady(AdType kind) => Serves(kind) && !network.IsReachable;

    public override void ShowInterstitial(Action? callback, string? placement = null)
    {
        // TryShowAd returns without calling back when the provider is not initialised, so that
        // case is answered here to keep the caller from waiting for ever.
        if (IsInitialized)
            TryShowAd(AdType.Interstitial, _ => callback?.Invoke(), placement);
        else
            callback?.Invoke();
    }

    public override void ShowAppOpen(Action? callback, string? placement = null) =>
        ShowInterstitial(callback, placement);

    public override void ShowRewarded(Action<bool>? callback, string? placement = null) => callback?.Invoke(false);

    public override bool TryShowBanner(string? placement = null) => false;

    public override void LoadAd(AdType kind) { }

    public override void LoadAd(AdType kind, Action? onLoaded) { }

    /// <summary>A request made while the window is open ends together with the advert in it, so the game stays paused until then.</summary>
    public override bool TryShowAd(AdType kind, Action<bool>? callback, string? placement = null)
    {
        if (!Serves(kind))
            return false;
        if (!isAdOpen && !(imageReady && ChooseNextGame() && TryOpenWindow()))
        {
            callback?.Invoke(false);
            return false;
        }
        // The callback is added only once the window is open. A failed opening runs EndAd, which
        // would otherwise answer it with true before the branch above answers false.
        onInterstitialAdsShownCallback += callback;
        return true;
    }

    public override bool TryHideAd(AdType kind, Action<bool>? callback = null)
    {
        if (!Serves(kind))
            return false;
        if (isAdOpen)
            EndAd();
        return true;
    }

    private bool Serves(AdType kind) => IsInitialized && kind is AdType.Interstitial or AdType.AppOpen;

    private bool ChooseNextGame()
    {
        for (int tried = 0; tried < ads.Count; tried++)
        {
            // The counter moves on even past an unusable entry. With three games, the second
            // lacking a poster, a counter of 1 tries the second, takes the third and ends at 0. An
            // empty list skips the loop, so the remainder is never taken by zero.
            currentAd = ads[showCounter];
            showCounter = (showCounter + 1) % ads.Count;
            if (currentAd.GetGameURL() is not null && currentAd.GetSprite(orientation) is not null)
                return true;
        }
        return false;
    }

    private bool TryOpenWindow()
    {
        // The game is held before the window opens, so that EndAd in the catch block has saved
        // values to put back.
        HoldGame();
        try
        {
            _fakeAdWindow.ShowFakeAd(currentAd!.GetSprite(orientation)!, currentAd.GetGameURL()!);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("The self-promotion window could not be opened", exception);
            EndAd();
            return false;
        }
    }

    private void HoldGame()
    {
        isAdOpen = true;
        (volume, audoListenerPause, timeScale) = (Runtime.Audio.MasterVolume, Runtime.Audio.IsPaused, Clock.Scale);
        (Runtime.Audio.MasterVolume, Runtime.Audio.IsPaused, Clock.Scale) = (0, true, 0);
        // The answer is read before the banner is hidden, as EndAd brings back only a banner that
        // was visible at this point.
        isBannerShownEarly = adsService.IsBannerShown;
        if (isBannerShownEarly)
            adsService.HideBanner();
    }

    private void EndAd()
    {
        // A completion may open the next advert, so everything of this one is put away first.
        (Action<bool>? completions, bool hadBanner) = (onInterstitialAdsShownCallback, isBannerShownEarly);
        onInterstitialAdsShownCallback = null;
        isAdOpen = false;
        _fakeAdWindow.Object.Active = false;
        (Runtime.Audio.MasterVolume, Runtime.Audio.IsPaused, Clock.Scale) = (volume, audoListenerPause, timeScale);

        // Without completions the list is null and the loop has no rounds. Otherwise each is run
        // by itself, with true, as the window did open.
        foreach (Action<bool> completion in Delegate.EnumerateInvocationList(completions))
            Log.Guard(() => completion(true));
        // If a completion opened the next advert, HoldGame found the banner already hidden and
        // stored false. The earlier true is carried over, so that the banner returns when the last
        // advert of the chain ends.
        if (isAdOpen)
            isBannerShownEarly |= hadBanner;
        else if (hadBanner)
            adsService.ShowBanner();
    }
}
