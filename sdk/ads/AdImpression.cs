namespace Hoverfair.Sdk;

/// <summary>What the mediation service knows about one showing of an advert.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(string AdUnitIdentifier, string? Placement, double Revenue)
{
    public string? NetworkName { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? RevenuePrecision { get; init; }
}
