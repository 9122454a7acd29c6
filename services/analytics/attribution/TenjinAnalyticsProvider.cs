using System.Globalization;
using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>Sends events and revenue to the attribution service, and keeps running totals of the revenue in US dollars.</summary>
public sealed partial class TenjinAnalyticsProvider : AnalyticsProvider
{
    public const string TOTAL_ADS_REVENUE = "TJ_TotalAdsRevenue";
    public const string TOTAL_IAP_REVENUE = "TJ_TotalIapRevenue";
    public const string TOTAL_SUB_REVENUE = "TJ_TotalSubRevenue";

    // Both are null until the first connection.
    private IAttributionClient? tenjinInstance;
    private ConversionValues? conversionValues;

    public override bool TrySendEvent(string eventName) => SendOrPostpone(eventName, null);

    public override bool TrySendEvent(string eventName, string value) => SendOrPostpone(eventName, value);

    public override bool TrySendEvent(string eventName, Dictionary<string, object> values) => RefuseParameters();

    public override bool TrySendEvent(string eventName, params (string, object)[] data) => RefuseParameters();

    public override bool TrySendAdRevenue(string eventName, AdRevenueData revenue)
    {
        float total = AddToTotal(TOTAL_ADS_REVENUE, revenue.AdRevenue);
        if (!IsInitialized)
            return false;
        conversionValues?.SendAdConversionValue(total);
        string amount = revenue.AdRevenue.ToString(CultureInfo.InvariantCulture);
        Trace($"Try send ad revenue {amount}");
        tenjinInstance?.SendEvent(eventName, amount);
        return true;
    }

    public override bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object>? values)
    {
        AddToTotal(
            revenue.ProductType == ProductKind.Subscription ? TOTAL_SUB_REVENUE : TOTAL_IAP_REVENUE,
            revenue.Price
        );
        if (IsInitialized && tenjinInstance is not null)
        {
            Trace("Try send iap revenue");
            tenjinInstance.RecordTransaction(SignedTransaction(revenue));
        }
        return IsInitialized;
    }

    internal static void Trace(string line) => Log.Info($"[TJ] {line}");

    /// <summary>A purchase as a store reports it that numbers its transactions instead of signing them.</summary>
    internal static AttributedTransaction NumberedTransaction(RevenueData revenue) =>
        SignedTransaction(revenue) with
        {
            TransactionId = revenue.TransactionID,
            Signature = null,
        };

    private static AttributedTransaction SignedTransaction(RevenueData revenue) =>
        new(revenue.ProductID, revenue.CurrencyCode, revenue.Quantity, (double)revenue.Price)
        {
            Receipt = revenue.Data,
            Signature = revenue.Signature,
        };

    private static float AddToTotal(string key, decimal dollars)
    {
        float total = Runtime.Preferences.GetFloat(key) + (float)dollars;
        Runtime.Preferences.SetFloat(key, total);
        Runtime.Preferences.Save();
        return total;
    }

    private static bool RefuseParameters()
    {
        Log.Error("Tenjin now is not supported!");
        return false;
    }

    private bool SendOrPostpone(string eventName, string? value)
    {
        if (tenjinInstance is null)
        {
            AddWaitingMessage(eventName, value);
            return false;
        }
        if (IsInitialized)
            tenjinInstance.SendEvent(eventName, value);
        return IsInitialized;
    }

    private void AddWaitingMessage(string eventName, string? value)
    {
        _waitingMessages.Add(new WaitingMessages(eventName, value is null ? null : AsParameters(value)));
        Log.Warning($"Tenjin is not init yet. Event {eventName} was postponed pending completion of initialization");
    }
}
