/*
 * Turns each call of the app-analytics interface into one journal entry under a single service
 * name. Activation only sets a flag, which the other methods do not check, so earlier calls are
 * written too.
 */
namespace Hoverfair.Sdk;

/// <summary>Stands in for the app-analytics service by writing each call to the journal.</summary>
public sealed class LocalAppAnalytics(AnalyticsJournal journal) : IAppAnalytics
{
    public const string Service = "appAnalytics";

    public bool IsActivated { get; private set; }

    public void Activate(AppAnalyticsConfig config)
    {
        IsActivated = true;
        journal.Write(Service, "sdk.activate", config);
    }

    /// <summary>
    /// The text is stored as a JSON object only if it is one, on a single line; anything else
    /// becomes a string.
    /// </summary>
    public void ReportEvent(string name, string? json = null) => journal.Write(Service, name, json);

    public void SendEventsBuffer() => journal.Write(Service, "sdk.flush");

    public void ReportAdRevenue(AdRevenueReport revenue) => journal.Write(Service, "sdk.adRevenue", revenue);

    public void ReportRevenue(PurchaseReport purchase) => journal.Write(Service, "sdk.revenue", purchase);

    public void ReportError(string message, string? stackTrace) =>
        journal.Write(Service, "sdk.error", new { message, stackTrace });

    /// <summary>
    /// The dictionary may be serialized later on a worker, so the caller must not change it
    /// afterwards.
    /// </summary>
    public void ReportExternalAttribution(string source, IReadOnlyDictionary<string, string> attribution) =>
        journal.Write(Service, "sdk.externalAttribution", new { source, attribution });

    public void PauseSession() => journal.Write(Service, "sdk.pauseSession");

    public void ResumeSession() => journal.Write(Service, "sdk.resumeSession");
}
