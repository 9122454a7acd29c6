namespace Orvanta.Services.Analytics;

/// <summary>Reports advert revenue to the attribution provider.</summary>
public sealed class TenjinRevenueAnalyticsController : RevenueAnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Tenjin;
}
