using System.Globalization;
using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>Sends events and advert revenue to the cloud analytics service. Events that come before its dependency check has passed are postponed.</summary>
public sealed class FirebaseAnalyticsProvider : AnalyticsProvider
{
    private ICloudAnalytics sdk = null!;
    private ICrashReports crashReports = null!;
    private CloudApp? instance;
    private bool isInitProcess;

    public void Construct(ICloudAnalytics sdk, ICrashReports crashReports) =>
        (this.sdk, this.crashReports) = (sdk, crashReports);

    public override void InitializeOnAwake()
    {
        IsEnabled = OrvantaSettings.LoadRequired().isFirebaseActive;
        Initialize();
    }

    /// <summary>Starts the dependency check, unless it is running or has passed.</summary>
    public void Initialize()
    {
        if (isInitProcess || IsInitialized || !IsEnabled)
            return;
        isInitProcess = true;
        Runtime runtime = Runtime;
        sdk.CheckDependencies(status => runtime.Post(() => OnDependenciesChecked(status)));
    }

    /// <summary>Whether the provider is ready; if not, it tries to become so.</summary>
    public bool IsInit()
    {
        Initialize();
        return IsInitialized;
    }

    public override bool TrySendEvent(string eventName) => SendOrPostpone(eventName, null);

    public override bool TrySendEvent(string eventName, string value) => SendOrPostpone(eventName, AsParameters(value));

    public override bool TrySendEvent(string eventName, Dictionary<string, object> values) =>
        SendOrPostpone(eventName, values);

    public override bool TrySendEvent(string eventName, params (string, object)[] data) =>
        SendOrPostpone(eventName, AsParameters(data));

    public override bool TrySendAdRevenue(string eventName, AdRevenueData revenue)
    {
        if (!IsInit())
            return false;
        sdk.LogEvent(
            eventName,
            new EventParameter("ad_platform", revenue.AdNetwork),
            new EventParameter("ad_source", revenue.Placement),
            new EventParameter("ad_unit_name", revenue.AdUnitId),
            new EventParameter("ad_format", revenue.AdType.ToString()),
            new EventParameter("value", (float)revenue.AdRevenue),
            new EventParameter("currency", revenue.Currency)
        );
        return true;
    }

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object>? values)
    {
        Log.Warning("Not realize for Firebase Analytics Provider. Maybe, in future...");
        return false;
    }

    private static EventParameter AsText(KeyValuePair<string, object> entry) =>
        new(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture));

    private void OnDependenciesChecked(DependencyStatus status)
    {
        isInitProcess = false;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        instance = sdk.DefaultApp;
        crashReports.ReportsUncaughtExceptionsAsFatal = true;
        sdk.SetCollectionEnabled(true);
        IsInitialized = true;
        foreach (WaitingMessages message in TakeWaitingMessages())
            SendOrPostpone(message.eventMessage, message.data);
    }

    private bool SendOrPostpone(string eventName, IEnumerable<KeyValuePair<string, object>>? values)
    {
        if (IsInit())
        {
            sdk.LogEvent(eventName, [.. values?.Select(AsText) ?? []]);
            return true;
        }
        _waitingMessages.Add(new WaitingMessages(eventName, values?.ToDictionary()));
        Log.Warning($"Firebase is not init yet. Event was {eventName} postponed pending completion of initialization");
        return false;
    }
}
