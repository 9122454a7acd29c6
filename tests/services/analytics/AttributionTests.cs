/*
 * Conversion values and the Tenjin provider's connection are the subject here. The first two tests
 * look up totals in the value tables without a host. The other two run a host, send events and
 * advert revenue through the provider, and check the stored totals, the journal and the logged
 * values while focus, clock and culture change.
 */
using System.Globalization;
using Hoverfair.Sdk;
using Orvanta.Services.Analytics;
using static Orvanta.Services.Analytics.TenjinConversionValueData;

namespace Hoverfair.Services.Tests;

public class AttributionTests
{
    /// <summary>
    /// The number and the coarse word come from separate functions over the same total. They change
    /// at different points: 0.85 and 0.86 are both high but give 47 and 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, "low")]
    [InlineData(0.2f, 20, "low")]
    [InlineData(0.3f, 30, "medium")]
    [InlineData(0.31f, 31, "medium")]
    [InlineData(0.5f, 40, "medium")]
    [InlineData(0.85f, 47, "high")]
    [InlineData(0.86f, 50, "high")]
    public void AdvertTotalHasAConversionValue(float total, int value, string coarse) =>
        Assert.Equal(
            (value, coarse),
            (GetAdImpressionByCurrencyValue(total).conversionValueIndex, ConversionValues.GetCoarseValue(total))
        );

    /// <summary>
    /// A row's upper limit belongs to that row: 15 still gives 54, and 15.01 moves on to 55.
    /// </summary>
    [Fact]
    public void PurchaseTotalsHaveTheirOwnTables() =>
        Assert.Equal(
            [54, 55, 62, 63],
            new[]
            {
                GetIapRevenueByPrice(15),
                GetIapRevenueByPrice(15.01f),
                GetSubscription(42),
                GetSubscription(43),
            }.Select(row => row.conversionValueIndex)
        );

    [Fact]
    public void WhatComesBeforeTheConnectionIsKeptAndEveryFocusConnectsAgain()
    {
        using HeadlessHost host = new Kit().Launch();
        TenjinAnalyticsProvider provider = host.Get<TenjinAnalyticsProvider>();
        // Both calls return false before the connection, but with different effects: the event is
        // kept and sent later, while the revenue goes unsent yet still counts towards the stored
        // total.
        Assert.False(
            provider.TrySendEvent("early", "7") || provider.TrySendAdRevenue("unsent", new AdRevenueData(0.25m, "USD"))
        );
        host.RunFrames(5);

        // Focus returns twice, which together with the first connection makes three. The kept
        // event must still be sent only once.
        foreach (bool hasFocus in new[] { false, true, false, true })
        {
            host.Runtime.SetWindowFocus(hasFocus);
            host.RunFrames(2);
        }

        Assert.Equal("7", Assert.Single(host.Journal(LocalAttribution.Service, "early")).Value);
        Assert.Equal(0.25f, host.Runtime.Preferences.GetFloat(TenjinAnalyticsProvider.TOTAL_ADS_REVENUE));
        Assert.Equal(3, host.Journal(LocalAttribution.Service, "sdk.connect").Length);
        Assert.Equal(3, host.Journal(LocalAppAnalytics.Service, "sdk.externalAttribution").Length);
    }

    [Fact]
    public void ValueIsLoggedExceptOnTheSecondDayWhateverTheCultureOrTheStoredText()
    {
        using HeadlessHost host = new Kit().Start();
        host.Runtime.Preferences.SetText(ConversionValues.INSTALL_TIME, "the day before yesterday");
        CultureInfo before = CultureInfo.CurrentCulture;
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The first payment runs under a day-first date format and the later ones under the former
        // culture, so a stored date that depended on the culture would be misread.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";

        CultureInfo.CurrentCulture = dayFirst;
        EarnAfter(hours: 0);
        CultureInfo.CurrentCulture = before;
        EarnAfter(hours: 23);
        EarnAfter(hours: 2);
        EarnAfter(hours: 24);

        const string Prefix = "[TJ] Send conversation value: ";
        // The payments fall 0, 23, 25 and 49 hours after the first, with totals of 0.25, 0.5, 0.75
        // and 1. The third falls on the second day and logs nothing, but its amount still counts
        // in the fourth.
        Assert.Equal(
            ["25 medium", "40 medium", "50 high"],
            host.Lines.Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..])
        );

        void EarnAfter(int hours)
        {
            host.Platform.Now += TimeSpan.FromHours(hours);
            host.Get<TenjinAnalyticsProvider>().TrySendAdRevenue("paid", new AdRevenueData(0.25m, "USD"));
        }
    }
}
