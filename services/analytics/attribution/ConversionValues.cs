using System.Globalization;
using Hoverfair.Engine.Storage;
using Hoverfair.Sdk;

namespace Orvanta.Services.Analytics;

/// <summary>Turns a running revenue total into a conversion value and writes that to the log, except on the installation's second day.</summary>
public sealed class ConversionValues(IAttributionClient tenjinInstance)
{
    public const string CONVERSATION_VALUE_SAVE_KEY = "Postback_Conversion_Value";
    public const float SEND_INTERVAL_HOURS = 24;
    public const string INSTALL_TIME = "TJ_InstallTime";

    private const float HighestLow = 0.2f;
    private const float HighestMedium = 0.5f;

    public IAttributionClient TenjinInstance => tenjinInstance;

    private static Preferences Preferences => Runtime.Current.Preferences;

    public static string GetCoarseValue(float costValue) =>
        costValue switch
        {
            > HighestMedium => "high",
            <= HighestLow => "low",
            _ => "medium",
        };

    public void SendAdConversionValue(float totalAdsRevenue) =>
        Send(TenjinConversionValueData.GetAdImpressionByCurrencyValue, totalAdsRevenue);

    public void SendIapConversionValue(float totalIapRevenue) =>
        Send(TenjinConversionValueData.GetIapRevenueByPrice, totalIapRevenue);

    public void SendSubscriptionConversionValue(float totalSubscriptionRevenue) =>
        Send(TenjinConversionValueData.GetSubscription, totalSubscriptionRevenue);

    public void TrySendConversionValue(int conversationValue, string coarseValue)
    {
        DateTimeOffset now = Runtime.Current.Platform.Calendar.GetUtcNow();
        if ((now - InstallTime(now)).TotalHours is < SEND_INTERVAL_HOURS or > 2 * SEND_INTERVAL_HOURS)
            TenjinAnalyticsProvider.Trace($"Send conversation value: {conversationValue} {coarseValue}");
    }

    /// <summary>The attribution service takes conversion values only on a platform that the game does not run on.</summary>
    public void SendConversionValue() { }

    public int LoadConversionValue() => Preferences.GetInt(CONVERSATION_VALUE_SAVE_KEY, -1);

    public void SaveConversationValue(int value)
    {
        Preferences.SetInt(CONVERSATION_VALUE_SAVE_KEY, value);
        Preferences.Save();
    }

    /// <summary>A time that is absent or cannot be read counts as now, and is stored so.</summary>
    private static DateTimeOffset InstallTime(DateTimeOffset now)
    {
        const string RoundTrip = "O";
        CultureInfo culture = CultureInfo.InvariantCulture;
        if (
            DateTimeOffset.TryParseExact(Preferences.GetText(INSTALL_TIME), RoundTrip, culture, default, out var stored)
        )
            return stored;
        Preferences.SetText(INSTALL_TIME, now.ToString(RoundTrip, culture));
        Preferences.Save();
        return now;
    }

    private void Send(Func<float, TenjinConversationValue> rowFor, float total) =>
        TrySendConversionValue(rowFor(total).conversionValueIndex, GetCoarseValue(total));
}
