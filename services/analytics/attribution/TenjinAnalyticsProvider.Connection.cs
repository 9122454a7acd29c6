using Hoverfair.Sdk;
using Orvanta.Services.Ads;

namespace Orvanta.Services.Analytics;

// Connecting: once the ads mediation is up, and again whenever the application regains focus.
public sealed partial class TenjinAnalyticsProvider
{
    /// <summary>The build's own key, used when the settings asset has none.</summary>
    [EditorValue]
    internal string ANDROID_KEY = "";

    [EditorValue]
    internal string IOS_KEY = "";

    private IAttribution attribution = null!;
    private IAdMediation mediation = null!;
    private IAppAnalytics appAnalytics = null!;
    private OrvantaSettings settings = null!;
    private string apiKey = "";

    public void Construct(IAttribution attribution, IAdMediation mediation, IAppAnalytics appAnalytics) =>
        (this.attribution, this.mediation, this.appAnalytics) = (attribution, mediation, appAnalytics);

    public override void InitializeOnAwake()
    {
        base.InitializeOnAwake();
        settings = OrvantaSettings.LoadRequired();
        apiKey = string.IsNullOrEmpty(settings.tenjinApiKeyAndroid) ? ANDROID_KEY : settings.tenjinApiKeyAndroid;
        IsEnabled = settings.isTenjinActive;
        Trace("Subscribe to MaxSDK init");
        mediation.Initialized += TenjinConnect;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        Trace("Connect on focus");
        TenjinConnect();
    }

    private void TenjinConnect()
    {
        if (!IsEnabled)
            return;
        tenjinInstance = attribution.ClientFor(apiKey);
        conversionValues = new ConversionValues(tenjinInstance);
        tenjinInstance.EnableDebugLogs();
        tenjinInstance.SetAppStore(settings.storeType);
        tenjinInstance.Connect();
        OnTenjinConnected(tenjinInstance);
    }

    private void OnTenjinConnected(IAttributionClient client)
    {
        if (settings.isSubscribeAppLovinImpressions)
            SubscribeAppLovinImpressions(client);
        if (settings.isAppmetricaImportAttributionInfo)
            ImportAppmetricaAttributionInfo(client);
        Trace("Initialization complete");
        IsInitialized = true;
        foreach (WaitingMessages message in TakeWaitingMessages())
            SendOrPostpone(message.eventMessage, message.data?.Keys.Single());
    }

    private static void SubscribeAppLovinImpressions(IAttributionClient client)
    {
        Trace("Subscribe ILRD");
        if (AdsService.Instance is not { } ads || !ads.TryGetProvider(AdsProviderType.AppLovin, out AdsProvider? found))
            return;
        var provider = (AppLovinAdsProvider)found;
        if (provider.IsInitialized)
        {
            Trace("Subscribe ILRD success");
            client.ListenToImpressions();
            return;
        }
        provider.OnInitializeComplete += ListenOnce;

        void ListenOnce()
        {
            client.ListenToImpressions();
            provider.OnInitializeComplete -= ListenOnce;
        }
    }

    private void ImportAppmetricaAttributionInfo(IAttributionClient client)
    {
        if (!AnalyticsService.Instance.TryGetProvider(AnalyticsProviderType.AppMetrica, out AnalyticsProvider? found))
            return;
        Trace("Appmetrica Import Attribution Info");
        var provider = (AppmetricaAnalyticsProvider)found;
        if (provider.IsInitialized)
        {
            client.GetAttributionInfo(info =>
            {
                Trace("Appmetrica Import Attribution Info success");
                Report(info);
            });
            return;
        }
        provider.OnInitializeComplete += ImportOnce;

        void ImportOnce()
        {
            client.GetAttributionInfo(Report);
            provider.OnInitializeComplete -= ImportOnce;
        }

        void Report(IReadOnlyDictionary<string, string> info) =>
            appAnalytics.ReportExternalAttribution(nameof(AnalyticsProviderType.Tenjin), info);
    }
}
