using Module.General;

namespace Orvanta.Services.Analytics;

/// <summary>The price in US dollars of each store product, by its id.</summary>
public sealed class IapCosts : Asset
{
    [EditorValue]
    internal SerializableDictionary<string, float> iapCostsFromMarketplace = [];

    public SerializableDictionary<string, float> IapCostsFromMarketplace => iapCostsFromMarketplace;
}
