namespace Hoverfair.Sdk;

/// <summary>A product that the player has bought in the store.</summary>
/// <param name="Receipt">The store's proof of purchase, as a JSON text.</param>
public sealed record PurchasedProduct(
    string Id,
    ProductKind Kind,
    decimal LocalizedPrice,
    string CurrencyCode,
    string TransactionId,
    string Receipt
);
