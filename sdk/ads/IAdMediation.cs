namespace Hoverfair.Sdk;

/// <summary>The ads mediation service. Its notices come on the main thread, never inside the call that caused them.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    /// <summary>A medium-rectangle impression was paid: the ad unit and what is known of the impression.</summary>
    event Action<string, AdImpression?>? MediumRectangleRevenuePaid;

    bool IsInitialized { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }
    IBannerAds Banner { get; }

    void SetSdkKey(string key);

    void SetUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void Initialize();
}
