namespace Hoverfair.Sdk;

/// <summary>Stands in for the social network's analytics by writing to the journal. It never covers the game.</summary>
public sealed class LocalSocialAnalytics(AnalyticsJournal journal, Replies replies) : ISocialAnalytics
{
    public const string Service = "socialAnalytics";

    public bool IsInitialized { get; private set; }
    public bool FailsToInitialize { get; set; }

    public void Initialize(Action onFinished, Action<bool> onVisibilityChanged) =>
        replies.Soon(() =>
        {
            IsInitialized = !FailsToInitialize;
            onFinished();
        });

    public void ActivateApp() => journal.Write(Service, "sdk.activateApp");
}
