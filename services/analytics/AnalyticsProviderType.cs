namespace Orvanta.Services.Analytics;

/// <summary>The analytics providers, as a set.</summary>
[Flags]
public enum AnalyticsProviderType
{
    None = 0,
    AppMetrica = 1,
    Facebook = 2,
    Firebase = 4,
    Tenjin = 8,
}
