using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>What one store purchase earned.</summary>
public record struct RevenueData
{
    public string? ProductID { get; set; }
    public ProductKind ProductType { get; set; }

    /// <summary>In US dollars.</summary>
    public decimal Price { get; set; }

    /// <summary>In the currency of <see cref="CurrencyCode"/>.</summary>
    public decimal LocalizedPrice { get; set; }

    public string? CurrencyCode { get; set; }
    public int Quantity { get; set; }

    /// <summary>The receipt's payload, from which <see cref="Data"/> and <see cref="Signature"/> are taken.</summary>
    public string? Payload { get; set; }

    public string? Data { get; set; }
    public string? Signature { get; set; }
    public string? TransactionID { get; set; }
}
