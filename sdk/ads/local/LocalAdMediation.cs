namespace Hoverfair.Sdk;

/// <summary>Stands in for the ads mediation service with plainly labelled placeholder adverts.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly Replies _replies;

    public LocalAdMediation(Runtime runtime, LocalSettings settings, INetwork network, Replies replies)
    {
        _replies = replies;
        var exchange = new AdExchange(runtime, settings.Ads, network, replies);
        Interstitial = new LocalFullScreenAds(exchange, isRewarded: false);
        Rewarded = new LocalFullScreenAds(exchange, isRewarded: true);
        AppOpen = new LocalFullScreenAds(exchange, isRewarded: false);
        Banner = new LocalBannerAds(exchange);
    }

    public event Action? Initialized;

    // No medium rectangle is ever shown, so none is ever paid.
    event Action<string, AdImpression?>? IAdMediation.MediumRectangleRevenuePaid
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; private set; }
    public LocalFullScreenAds Interstitial { get; }
    public LocalFullScreenAds Rewarded { get; }
    public LocalFullScreenAds AppOpen { get; }
    public LocalBannerAds Banner { get; }

    /// <summary>The full-screen advert that covers the game at present.</summary>
    public PlaceholderAdvert? OpenAdvert => Interstitial.Open ?? Rewarded.Open ?? AppOpen.Open;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;
    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IFullScreenAds IAdMediation.AppOpen => AppOpen;
    IBannerAds IAdMediation.Banner => Banner;

    // Placeholders need no account and know nothing of the player.
    public void SetSdkKey(string key) { }

    public void SetUserConsent(bool hasConsent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void Initialize() =>
        _replies.Soon(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
}
