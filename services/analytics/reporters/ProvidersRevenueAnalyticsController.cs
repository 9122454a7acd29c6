/*
 * Sends a store purchase to several analytics providers, each time SendRevenue is called. The
 * receipt is JSON whose Payload is a string of JSON again, holding the signed data and its
 * signature; Describe unpacks both layers and adds the price from the IapCosts table. A purchase
 * without both signed parts is logged and sent to no provider. Initialize must have run first,
 * since it supplies AnalyticsService.
 */
using System.Text.Json;
using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>Reports a store purchase to each of a list of provider types.</summary>
public sealed class ProvidersRevenueAnalyticsController : AnalyticsController
{
    [EditorValue]
    internal IapCosts iapCosts = null!;

    [EditorValue]
    internal string _revenueEventName = "";

    [EditorValue]
    internal AnalyticsProviderType[] _providers = [AnalyticsProviderType.Firebase, AnalyticsProviderType.Tenjin];

    /// <summary>
    /// None, because the targets come from _providers rather than from one type.
    /// </summary>
    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.None;
    public List<AnalyticsProviderType> Providers => [.. _providers];

    public void SendRevenue(PurchasedProduct product)
    {
        if (Describe(product) is not { } revenue)
        {
            Log.Error($"The purchase of {product.Id} is not reported: its receipt holds no signed payload.");
            return;
        }
        foreach (AnalyticsProviderType type in _providers)
            AnalyticsService.SendRevenue(type, _revenueEventName, revenue);
    }

    /// <summary>
    /// Missing and malformed JSON both end as the default value: null for the SignedPayload class,
    /// but for the Receipt struct a value whose fields are null, which is why Describe can read
    /// Payload without a null check.
    /// </summary>
    private static T? ReadOrNull<T>(string? json)
    {
        try
        {
            return json is null ? default : JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private RevenueData? Describe(PurchasedProduct product)
    {
        string? payload = ReadOrNull<Receipt>(product.Receipt).Payload;
        // The pattern fails on a null object as well as on a null Json or Signature.
        if (ReadOrNull<SignedPayload>(payload) is not ({ } data, { } signature))
            return null;
        return new RevenueData
        {
            ProductID = product.Id,
            ProductType = product.Kind,
            Price = iapCosts.IapCostsFromMarketplace.TryGetValue(product.Id, out float dollars) ? (decimal)dollars : 0,
            LocalizedPrice = product.LocalizedPrice,
            CurrencyCode = product.CurrencyCode,
            Quantity = 1,
            Payload = payload,
            Data = data,
            Signature = signature,
            TransactionID = product.TransactionId,
        };
    }

    /// <summary>The store's proof of purchase.</summary>
    public record struct Receipt(string? Store, string? TransactionID, string? Payload);

    private sealed record SignedPayload(string? Json, string? Signature);
}
