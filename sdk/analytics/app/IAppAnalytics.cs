namespace Hoverfair.Sdk;

/// <summary>The app-analytics service that takes events with a JSON value, revenue, errors and sessions.</summary>
public interface IAppAnalytics
{
    bool IsActivated { get; }

    void Activate(AppAnalyticsConfig config);

    void ReportEvent(string name, string? json = null);

    /// <summary>Sends what has been reported without waiting for the service's own schedule.</summary>
    void SendEventsBuffer();

    void ReportAdRevenue(AdRevenueReport revenue);

    void ReportRevenue(PurchaseReport purchase);

    void ReportError(string message, string? stackTrace);

    void ReportExternalAttribution(string source, IReadOnlyDictionary<string, string> attribution);

    void PauseSession();

    void ResumeSession();
}
