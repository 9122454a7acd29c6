using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>Tells the social network's analytics that the application was started. It takes no events.</summary>
public sealed class FacebookAnalyticsProvider : AnalyticsProvider
{
    private ISocialAnalytics sdk = null!;

    public void Construct(ISocialAnalytics sdk) => this.sdk = sdk;

    public override void InitializeOnAwake()
    {
        IsInitialized = false;
        IsEnabled = OrvantaSettings.LoadRequired().isFacebookSdkActive;
        if (!IsEnabled)
            return;
        if (sdk.IsInitialized)
            ReportActivation();
        else
            sdk.Initialize(ReportActivation, onVisibilityChanged: _ => { });
    }

    public override bool TrySendEvent(string eventName) => Refuse();

    public override bool TrySendEvent(string eventName, string value) => Refuse();

    public override bool TrySendEvent(string eventName, Dictionary<string, object> values) => Refuse();

    public override bool TrySendEvent(string eventName, params (string, object)[] data) => Refuse();

    public override bool TrySendAdRevenue(string eventName, AdRevenueData revenue) => Refuse();

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object>? values) =>
        Refuse();

    private static bool Refuse()
    {
        Log.Warning("Not realize for facebook analytics");
        return false;
    }

    private void ReportActivation()
    {
        IsInitialized = sdk.IsInitialized;
        if (IsInitialized)
            sdk.ActivateApp();
        else
            Log.Warning("Failed to Initialize the Facebook SDK");
    }
}
