namespace Hoverfair.Sdk;

/// <summary>The attribution service as one account sees it.</summary>
public interface IAttributionClient
{
    void EnableDebugLogs();

    void SetAppStore(AppStoreKind store);

    void Connect();

    void SendEvent(string name, string? value = null);

    void RecordTransaction(AttributedTransaction transaction);

    /// <summary>Has the service hear of every paid impression from the ads mediation itself.</summary>
    void ListenToImpressions();

    /// <summary>Answers later, on the main thread.</summary>
    void GetAttributionInfo(Action<IReadOnlyDictionary<string, string>> onAnswer);
}
