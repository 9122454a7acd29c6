namespace Hoverfair.Sdk;

/// <summary>What the formats of placeholder advert share.</summary>
internal sealed class AdExchange(Runtime runtime, PlaceholderOptions options, INetwork network, Replies replies)
{
    public Runtime Runtime => runtime;
    public PlaceholderOptions Options => options;
    public Replies Replies => replies;
    public bool IsOnline => network.IsReachable;

    /// <summary>Whether a full-screen advert of any format is open.</summary>
    public bool IsScreenTaken { get; set; }

    public AdImpression Impression(string unit, string? placement) =>
        new(unit, placement, options.RevenuePerImpression)
        {
            NetworkName = "Placeholder",
            NetworkPlacement = "local",
            RevenuePrecision = "exact",
        };
}
