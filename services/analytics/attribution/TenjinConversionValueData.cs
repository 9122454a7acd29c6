namespace Orvanta.Services.Analytics;

/// <summary>Finds the conversion value of a revenue total, which is kept as a float.</summary>
public static class TenjinConversionValueData
{
    private static readonly TenjinConversationValue[] adImpression = AsFloats(TenjinConversationValueData.adImpression);
    private static readonly TenjinConversationValue[] iapRevenue = AsFloats(TenjinConversationValueData.iapRevenue);
    private static readonly TenjinConversationValue[] subscription = AsFloats(TenjinConversationValueData.subscription);

    public static TenjinConversationValue GetAdImpressionByCurrencyValue(float currencyValue) =>
        RowFor(adImpression, currencyValue);

    public static TenjinConversationValue GetIapRevenueByPrice(float price) => RowFor(iapRevenue, price);

    public static TenjinConversationValue GetSubscription(float value) => RowFor(subscription, value);

    private static TenjinConversationValue RowFor(TenjinConversationValue[] table, float value) =>
        table.FirstOrDefault(row => row.usdRange >= value, table[0]);

    private static TenjinConversationValue[] AsFloats(IEnumerable<(int Index, decimal Bound)> table) =>
        [
            .. table.Select(row => new TenjinConversationValue(
                row.Index,
                row.Bound == decimal.MaxValue ? float.MaxValue : (float)row.Bound
            )),
        ];
}
