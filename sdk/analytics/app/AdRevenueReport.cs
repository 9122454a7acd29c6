namespace Hoverfair.Sdk;

/// <summary>One paid impression as the app-analytics service takes it.</summary>
public sealed record AdRevenueReport(decimal Revenue, string Currency)
{
    /// <summary>The service's own kinds of advert.</summary>
    public enum AdKind
    {
        Banner,
        Interstitial,
        Mrec,
        Native,
        Rewarded,
        Other,
    }

    public AdKind Kind { get; init; }
    public string? Network { get; init; }
    public string? UnitId { get; init; }
    public string? UnitName { get; init; }
    public string? PlacementId { get; init; }
    public string? PlacementName { get; init; }
    public string? Precision { get; init; }
    public IReadOnlyDictionary<string, string>? Payload { get; init; }
}
