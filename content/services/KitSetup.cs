using Hoverfair.Sdk;
using Orvanta.Services;

namespace Hoverfair.Content.Services;

/// <summary>What the ads and analytics kit needs of the application before the first scene: its resources and its launch routine.</summary>
public static class KitSetup
{
    internal const string DataFile = "services/kit.json";

    public static void Register(AppDefinition app)
    {
        app.Resources.Set(OrvantaSettings.ResourcePath, Settings);
        app.LaunchRoutines.Add(AppMetricaActivator.Activate);
        SelfPromotion.RegisterPosters(app.Resources);
    }

    /// <summary>No key ships with the game: they come from the player's own settings file.</summary>
    internal static OrvantaSettings Settings()
    {
        ServiceKeys keys = Runtime.Current.Get<LocalSettings>().Keys;
        return new OrvantaSettings
        {
            applovinSdkKey = keys.AdMediation,
            appMetricaApiKey = keys.AppAnalytics,
            tenjinApiKeyAndroid = keys.Attribution,
        }.Tuned(DataFile, "settings");
    }
}
