/*
 * Journals events with their parameters gathered into one object, and answers the dependency check
 * with a status that can be set beforehand.
 */
namespace Hoverfair.Sdk;

/// <summary>Stands in for the cloud analytics service by writing each event to the journal.</summary>
public sealed class LocalCloudAnalytics(AnalyticsJournal journal, Runtime runtime) : ICloudAnalytics
{
    public const string Service = "cloudAnalytics";

    public CloudApp DefaultApp { get; } = new(runtime.App.ProductName);

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Status { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        if (runtime.Platform.UsesThreads)
            Task.Run(() => Log.Guard(Answer));
        else
            runtime.Post(Answer);

        // Reads Status when the answer runs, not when the check was asked for.
        void Answer() => onChecked(Status);
    }

    public void SetCollectionEnabled(bool isEnabled) => journal.Write(Service, "sdk.collection", new { isEnabled });

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        // A repeated name keeps its first place and takes the last value: a=1, b=2, a=3 gives a=3,
        // b=2.
        OrderedDictionary<string, object> values = [];
        foreach (EventParameter parameter in parameters)
            values[parameter.Name] = parameter.Value;
        journal.Write(Service, name, values.Count > 0 ? values : null);
    }
}
