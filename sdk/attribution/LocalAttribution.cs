/*
 * Serves as both the attribution service and its client, journaling each call under one service
 * name. Once asked, it also journals the paid impressions of the mediation's four formats.
 */
namespace Hoverfair.Sdk;

/// <summary>Stands in for the attribution service by writing each call to the journal. Every key gets the same client.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal, Replies replies, IAdMediation mediation)
    : IAttribution,
        IAttributionClient
{
    public const string Service = "attribution";

    private bool _isListening;

    /// <summary>
    /// Callers with different keys therefore share _isListening, and impressions are subscribed to
    /// once for them all.
    /// </summary>
    public IAttributionClient ClientFor(string apiKey) => this;

    public void EnableDebugLogs() => journal.Write(Service, "sdk.debugLogs");

    public void SetAppStore(AppStoreKind store) => journal.Write(Service, "sdk.appStore", store.ToString());

    public void Connect() => journal.Write(Service, "sdk.connect");

    public void SendEvent(string name, string? value = null) => journal.Write(Service, name, value);

    public void RecordTransaction(AttributedTransaction transaction) =>
        journal.Write(Service, "sdk.transaction", transaction);

    public void ListenToImpressions()
    {
        journal.Write(Service, "sdk.listenToImpressions");
        // A repeated call is journaled but adds no handlers; otherwise two calls would write each
        // impression twice.
        if (_isListening)
            return;
        _isListening = true;
        IAdFormat[] formats = [mediation.Interstitial, mediation.Rewarded, mediation.AppOpen, mediation.Banner];
        foreach (IAdFormat format in formats)
            format.RevenuePaid += (_, impression) => journal.Write(Service, "sdk.impression", impression);
    }

    public void GetAttributionInfo(Action<IReadOnlyDictionary<string, string>> onAnswer)
    {
        journal.Write(Service, "sdk.attributionInfo");
        // The answer is the same single pair each time, and is queued so that it comes after this
        // method has returned.
        replies.Soon(() => onAnswer(new Dictionary<string, string> { ["origin"] = "organic" }));
    }
}
