/*
 * Holds the analytics part of the settings asset, which the class's load methods fetch as a whole.
 * AppMetrica, Tenjin, Facebook and Firebase each have a switch of their own, and all four start
 * switched on, while the API keys start empty and are filled in on the asset. The initialisers are
 * what a new instance starts with.
 */
using Hoverfair.Sdk;

namespace Orvanta.Services;

// The settings of the analytics service and its providers.
public sealed partial class OrvantaSettings
{
    [EditorValue]
    public bool isAnalyticsServiceLogging;

    [EditorValue]
    public bool isAppMetricaActive = true;

    [EditorValue]
    public string appMetricaApiKey = "";

    [EditorValue]
    public bool exceptionReporting = true;

    /// <summary>
    /// Two minutes by default; being unsigned, it cannot hold a negative time.
    /// </summary>
    [EditorValue]
    public uint sessionTimeoutSec = 120;

    [EditorValue]
    public bool locationTracking;

    [EditorValue]
    public bool logs;

    [EditorValue]
    public bool handleFirstActivationAsUpdate;

    [EditorValue]
    public bool statisticSending = true;

    [EditorValue]
    public bool isTenjinActive = true;

    [EditorValue]
    public AppStoreKind storeType = AppStoreKind.GooglePlay;

    [EditorValue]
    public string tenjinApiKeyAndroid = "";

    [EditorValue]
    public string tenjinApiKeyIos = "";

    [EditorValue]
    public bool requestATT;

    [EditorValue]
    public bool sendSKAD;

    [EditorValue]
    public bool isSubscribeAppLovinImpressions = true;

    [EditorValue]
    public bool isAppmetricaImportAttributionInfo = true;

    [EditorValue]
    public bool isFacebookSdkActive = true;

    [EditorValue]
    public int fbAppIdCounter;

    /// <summary>
    /// Starts as an empty list, not null, as do the labels and tokens below.
    /// </summary>
    [EditorValue]
    public List<string> facebookAppIds = [];

    [EditorValue]
    public List<string> facebookAppLabels = [];

    [EditorValue]
    public List<string> clientTokens = [];

    [EditorValue]
    public bool isFirebaseActive = true;
}
