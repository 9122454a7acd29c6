using System.Text.Json;
using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>Sends events, revenue, sessions and logged exceptions to the app-analytics service, which was activated at launch.</summary>
public sealed class AppmetricaAnalyticsProvider : AnalyticsProvider
{
    private const decimal Millionths = 1_000_000;

    private IAppAnalytics _sdk = null!;
    private bool _actualPauseStatus;
    private bool _exceptionsReporting;

    public event Action? OnInitializeComplete;

    public void Construct(IAppAnalytics sdk) => _sdk = sdk;

    public override void InitializeOnAwake()
    {
        OrvantaSettings settings = OrvantaSettings.LoadRequired();
        IsEnabled = settings.isAppMetricaActive;
        IsInitialized = IsEnabled && _sdk.IsActivated;
        if (!IsEnabled)
            return;
        _exceptionsReporting = settings.exceptionReporting;
        OnInitializeComplete?.Invoke();
    }

    public override bool TrySendEvent(string eventName) => TrySend(() => _sdk.ReportEvent(eventName));

    public override bool TrySendEvent(string eventName, string value) => TrySendEvent(eventName, AsParameters(value));

    public override bool TrySendEvent(string eventName, Dictionary<string, object> values) =>
        TrySend(() => _sdk.ReportEvent(eventName, JsonSerializer.Serialize(values)));

    public override bool TrySendEvent(string eventName, params (string, object)[] data) =>
        TrySendEvent(eventName, AsParameters(data));

    public override bool TrySendAdRevenue(string eventName, AdRevenueData revenue) =>
        TrySend(() =>
            _sdk.ReportAdRevenue(
                new AdRevenueReport(revenue.AdRevenue, revenue.Currency)
                {
                    Kind = (AdRevenueReport.AdKind)revenue.AdType,
                    Network = revenue.AdNetwork,
                    UnitId = revenue.AdUnitId,
                    UnitName = revenue.AdUnitName,
                    PlacementId = revenue.AdPlacementId,
                    PlacementName = revenue.Placement,
                    Precision = revenue.Precision,
                    Payload = revenue.Payload,
                }
            )
        );

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object>? values) =>
        TrySend(() =>
            _sdk.ReportRevenue(
                new PurchaseReport((long)(revenue.LocalizedPrice * Millionths), revenue.CurrencyCode)
                {
                    ProductId = revenue.ProductID,
                    Quantity = revenue.Quantity,
                    Payload = revenue.Payload,
                    ReceiptData = revenue.Data,
                    ReceiptSignature = revenue.Signature,
                    TransactionId = revenue.TransactionID,
                }
            )
        );

    protected override void OnActivated()
    {
        if (IsInitialized && _exceptionsReporting)
            Log.Written += ReportException;
    }

    protected override void OnFirstFrame()
    {
        if (IsInitialized && IsEnabled)
            _sdk.ResumeSession();
    }

    protected override void OnPaused(bool isPaused)
    {
        if (!IsInitialized || isPaused == _actualPauseStatus)
            return;
        _actualPauseStatus = isPaused;
        if (isPaused)
            _sdk.PauseSession();
        else
            _sdk.ResumeSession();
    }

    protected override void OnDeactivated() => Log.Written -= ReportException;

    private bool TrySend(Action report)
    {
        if (!IsEnabled)
            return false;
        IsInitialized = IsInitialized || _sdk.IsActivated;
        if (!IsInitialized)
            return false;
        report();
        _sdk.SendEventsBuffer();
        return true;
    }

    private void ReportException(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            _sdk.ReportError($"{entry.Message}: {exception.Message}", exception.StackTrace);
    }
}
