namespace Orvanta.Services.Analytics;

/// <summary>Reports advert revenue to the cloud analytics provider.</summary>
public sealed class FirebaseRevenueAnalyticsController : RevenueAnalyticsController
{
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Firebase;
}
