namespace Orvanta.Services;

/// <summary>The kit's one settings asset: switches, keys and ad unit ids. Times are in seconds.</summary>
public sealed partial class OrvantaSettings : Asset
{
    public const string ResourcePath = "Orvanta/OVSettings";

    private const string NotFound = "Not found options file. Check path: Resources/Orvanta/OVSettings.asset.";

    [EditorValue]
    public string privacyPolicy = "https://hoverfair.example/privacy";

    [EditorValue]
    public bool isAdsServiceLogging;

    [EditorValue]
    public float firstSessionInterstitialPlayCooldown = 120;

    [EditorValue]
    public float interstitialPlayCooldown = 60;

    [EditorValue]
    public bool isDropIntTimerAfterRewarded;

    [EditorValue]
    public bool isAppOpenAdsActive;

    [EditorValue]
    public float appOpenAdsCooldown = 60;

    [EditorValue]
    public bool isAddVersionToPlacement;

    [EditorValue]
    public bool isShowBannerOnStartAutomatically;

    /// <summary>The asset, for a caller that can do without it; if it is missing that is logged.</summary>
    internal static OrvantaSettings? LoadOrReport()
    {
        OrvantaSettings? settings = Load();
        if (settings is null)
            Log.Error(NotFound);
        return settings;
    }

    internal static OrvantaSettings LoadRequired() => Load() ?? throw new InvalidOperationException(NotFound);

    private static OrvantaSettings? Load() => Runtime.Current.Resources.Load<OrvantaSettings>(ResourcePath);
}
