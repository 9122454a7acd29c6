using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Sdk;

/// <summary>Puts a local stand-in behind the interface of every outside service.</summary>
public static class LocalServices
{
    /// <summary>Each stand-in can also be asked for by its own class, which is how tests script it.</summary>
    public static IServiceCollection AddLocalServices(this IServiceCollection services) =>
        services
            .AddSingleton(provider => LocalSettings.Read(provider.GetRequiredService<IPlatform>().DataFolder))
            .AddSingleton<AnalyticsJournal>()
            .AddSingleton<Replies>()
            .AddStandIn<IAppAnalytics, LocalAppAnalytics>()
            .AddStandIn<ICloudAnalytics, LocalCloudAnalytics>()
            .AddStandIn<ICrashReports, LocalCrashReports>()
            .AddStandIn<ISocialAnalytics, LocalSocialAnalytics>()
            .AddStandIn<IAttribution, LocalAttribution>()
            .AddStandIn<IRemoteConfig, LocalRemoteConfig>()
            .AddStandIn<INetwork, LocalNetwork>()
            .AddStandIn<IWorldTime, LocalWorldTime>()
            .AddStandIn<IStore, LocalStore>()
            .AddStandIn<IAdMediation, LocalAdMediation>();

    private static IServiceCollection AddStandIn<TService, TStandIn>(this IServiceCollection services)
        where TService : class
        where TStandIn : class, TService =>
        services.AddSingleton<TStandIn>().AddSingleton<TService>(provider => provider.GetRequiredService<TStandIn>());
}
