namespace Orvanta.Services.Analytics;

/// <summary>Reports advert revenue to the app-analytics provider.</summary>
public sealed class AppMetricaRevenueAnalyticsController : RevenueAnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.AppMetrica;
}
