namespace Hoverfair.Sdk;

/// <summary>The analytics service that takes events with parameters, once its dependencies are known to be there.</summary>
public interface ICloudAnalytics
{
    CloudApp DefaultApp { get; }

    /// <summary>Answers later, perhaps on a worker thread: <see cref="Runtime.Post"/> leads back to the main one.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void SetCollectionEnabled(bool isEnabled);

    /// <summary>Any thread may log an event.</summary>
    void LogEvent(string name, params EventParameter[] parameters);
}
