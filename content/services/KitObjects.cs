/*
 * Builds the ads and analytics services as two object trees and adds them to a scene. Each tree is
 * complete, with its providers and reporters assigned, before the scene receives it.
 */
using Orvanta.Services.Ads;
using Orvanta.Services.Analytics;

namespace Hoverfair.Content.Services;

/// <summary>Builds the kit's two services, which stay for the rest of the run once their scene has started.</summary>
public static class KitObjects
{
    public static void Build(Scene scene)
    {
        scene.Add(Ads());
        scene.Add(Analytics());
    }

    internal static SceneObject Ads()
    {
        var root = new SceneObject("Ads service");
        AdsService service = root.Add(new AdsService());
        // Each provider gets a child object of its own, which keeps the window that self-promotion
        // builds apart from the mediation component.
        service.adsProviders =
        [
            root.AddChild("Mediation").Add(new AppLovinAdsProvider()),
            SelfPromotion.Build(root.AddChild("Self-promotion")),
        ];
        return root;
    }

    internal static SceneObject Analytics()
    {
        var root = new SceneObject("Analytics service");
        AnalyticsService service = root.Add(new AnalyticsService());

        SceneObject providers = root.AddChild("Providers");
        // The providers all sit on one child object and are told apart by their dictionary key, so
        // a new one needs its own AnalyticsProviderType.
        service.analyticsProviders = new()
        {
            [AnalyticsProviderType.AppMetrica] = providers.Add(new AppmetricaAnalyticsProvider()),
            [AnalyticsProviderType.Firebase] = providers.Add(new FirebaseAnalyticsProvider()),
            [AnalyticsProviderType.Facebook] = providers.Add(new FacebookAnalyticsProvider()),
            [AnalyticsProviderType.Tenjin] = providers.Add(new TenjinAnalyticsProvider()),
        };

        SceneObject reporters = root.AddChild("Reporters");
        service.controllers =
        [
            Reporter<AppMetricaRevenueAnalyticsController>("impressionEvents"),
            Reporter<FirebaseRevenueAnalyticsController>("impressionEvents"),
            Reporter<TenjinRevenueAnalyticsController>("attributionEvents"),
            Reporter<AppMetricaAdErrorsAnalyticsController>("errorReporter"),
            Reporter<FirebaseShowAdCounterAnalyticsController>("impressionCounter"),
            Reporter<ProvidersRevenueAnalyticsController>("purchaseReporter"),
        ];
        return root;

        // Creates a reporter, tunes it from the named section of the kit's data file and only then
        // adds it to the reporters object. Two reporters may name the same section, as the two
        // with "impressionEvents" do, and a change there reaches both.
        T Reporter<T>(string section)
            where T : AnalyticsController, new() => reporters.Add(new T().Tuned(KitSetup.DataFile, section));
    }
}
