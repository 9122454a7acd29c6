/*
 * Builds the analytics configuration from the project's settings and hands it to the analytics
 * service, using a stored preference to tell a first launch from a later one.
 */
using Hoverfair.Engine.Storage;
using Hoverfair.Sdk;

namespace Orvanta.Services;

/// <summary>Activates the app-analytics service at launch, before the first scene loads.</summary>
public static class AppMetricaActivator
{
    public const string APPMETRICA_FIRST_LAUNCH = "Orvanta_AppMetrica_FirstLaunch";

    public static void Activate()
    {
        OrvantaSettings settings = OrvantaSettings.LoadRequired();
        var config = new AppAnalyticsConfig(settings.appMetricaApiKey)
        {
            CrashReporting = settings.exceptionReporting,
            SessionTimeoutSeconds = settings.sessionTimeoutSec,
            LocationTracking = settings.locationTracking,
            Logs = settings.logs,
            FirstActivationAsUpdate = !IsFirstLaunch(),
            DataSending = settings.statisticSending,
        };
        Runtime.Current.Get<IAppAnalytics>().Activate(config);
    }

    /// <summary>True only the very first time that an installation asks.</summary>
    public static bool IsFirstLaunch()
    {
        // Asking uses up the answer. A missing key reads as 1, so the first call stores 0 and
        // returns true, and the next returns false. A call made before Activate would turn a first
        // launch into an update.
        Preferences preferences = Runtime.Current.Preferences;
        if (preferences.GetInt(APPMETRICA_FIRST_LAUNCH, 1) != 1)
            return false;
        preferences.SetInt(APPMETRICA_FIRST_LAUNCH, 0);
        return true;
    }
}
