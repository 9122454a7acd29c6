namespace Hoverfair.Sdk;

/// <summary>One store purchase as the app-analytics service takes it.</summary>
/// <param name="PriceMicros">The price in millionths of the currency.</param>
public sealed record PurchaseReport(long PriceMicros, string? Currency)
{
    public string? ProductId { get; init; }
    public int Quantity { get; init; }
    public string? Payload { get; init; }
    public string? ReceiptData { get; init; }
    public string? ReceiptSignature { get; init; }
    public string? TransactionId { get; init; }
}
