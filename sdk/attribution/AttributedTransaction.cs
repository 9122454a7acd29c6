namespace Hoverfair.Sdk;

/// <summary>One store purchase as the attribution service takes it.</summary>
public sealed record AttributedTransaction(string? ProductId, string? CurrencyCode, int Quantity, double UnitPrice)
{
    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }
    public string? Signature { get; init; }
}
