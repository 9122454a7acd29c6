using Hoverfair.Sdk;

namespace Hoverfair.Game.State;

/// <summary>Has the crash reporter treat uncaught exceptions as fatal, once the cloud analytics are known to work.</summary>
public sealed class FirebaseSetup : Component
{
    private ICloudAnalytics _cloud = null!;
    private ICrashReports _crashReports = null!;

    /// <summary>The default application, from the moment that the check has passed.</summary>
    public CloudApp? app { get; private set; }

    public void Construct(ICloudAnalytics cloud, ICrashReports crashReports) =>
        (_cloud, _crashReports) = (cloud, crashReports);

    /// <summary>Whether a dependency check has passed; if not, that is logged.</summary>
    internal static bool IsAvailable(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        return status == DependencyStatus.Available;
    }

    protected override void OnFirstFrame()
    {
        Runtime runtime = Runtime;
        _cloud.CheckDependencies(status => runtime.Post(() => Finish(status)));
    }

    private void Finish(DependencyStatus status)
    {
        if (!IsAvailable(status))
            return;
        app = _cloud.DefaultApp;
        _crashReports.ReportsUncaughtExceptionsAsFatal = true;
    }
}
