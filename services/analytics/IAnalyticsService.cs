namespace Orvanta.Services.Analytics;

/// <summary>The analytics service as its reporters see it. Each send answers whether a provider took the event.</summary>
public interface IAnalyticsService
{
    Dictionary<AnalyticsProviderType, AnalyticsProvider> Providers { get; }

    T? GetAnalyticsController<T>()
        where T : AnalyticsController;

    bool SendEvent(AnalyticsProviderType types, string eventName);

    bool SendEvent(AnalyticsProviderType types, string eventName, string value);

    bool SendEventConcat(AnalyticsProviderType types, string eventName, string? value);

    bool SendEvent(AnalyticsProviderType types, string eventName, Dictionary<string, object> values);

    bool SendEvent(AnalyticsProviderType types, string eventName, params (string, object)[] data);

    bool SendAdRevenue(AnalyticsProviderType types, string eventName, AdRevenueData revenue);

    bool SendRevenue(
        AnalyticsProviderType types,
        string eventName,
        RevenueData revenue,
        Dictionary<string, object>? values = null
    );
}
