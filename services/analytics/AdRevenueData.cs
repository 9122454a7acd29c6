namespace Orvanta.Services.Analytics;

/// <summary>What one paid advert impression earned.</summary>
public record struct AdRevenueData
{
    private const decimal Millionths = 1_000_000;

    public AdRevenueData(decimal revenue, string currency) =>
        (AdRevenue, Currency, AdType) = (revenue, currency, AdTypeEnum.Other);

    public AdRevenueData(long revenueMicros, string currency)
        : this(revenueMicros / Millionths, currency) { }

    /// <summary>A revenue that is not finite counts as 0.</summary>
    public AdRevenueData(double revenue, string currency)
        : this(decimal.CreateSaturating(GetFiniteDoubleOrDefault(revenue, 0)), currency) { }

    /// <summary>The kind of a paid impression; Mrec is a medium rectangle.</summary>
    public enum AdTypeEnum
    {
        Banner,
        Interstitial,
        Mrec,
        Native,
        Rewarded,
        Other,
    }

    public decimal AdRevenue { get; set; }

    /// <summary>An ISO 4217 code.</summary>
    public string Currency { get; set; }

    public AdTypeEnum AdType { get; set; }

    /// <summary>The mediation platform; <see cref="NetworkName"/> is the network behind it that served the advert.</summary>
    public string? AdNetwork { get; set; }

    public string? AdUnitId { get; set; }
    public string? AdUnitName { get; set; }
    public string? AdPlacementId { get; set; }
    public string? Placement { get; set; }
    public string? Precision { get; set; }
    public string? RevenuePrecision { get; set; }
    public string? NetworkName { get; set; }
    public string? NetworkPlacement { get; set; }
    public string? AdUnitIdentifier { get; set; }
    public Dictionary<string, string>? Payload { get; set; }

    public static double GetFiniteDoubleOrDefault(double value, double fallback) =>
        double.IsFinite(value) ? value : fallback;
}
