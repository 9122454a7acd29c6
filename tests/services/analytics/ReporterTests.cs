/*
 * Reporters listen for advert impressions, display failures and purchases, and pass them to the
 * local analytics SDKs. Most tests cause such an event through the ads service, a scripted SDK or
 * a reporter itself, then compare what reached the journals, often down to the exact JSON. They
 * also cover reporters that were shut down or came up before the ads service, and keys that must
 * stay out of logs. The last test needs no host and only checks how revenue is turned into a
 * decimal.
 */
using System.Text.Json;
using Hoverfair.Content.Services;
using Hoverfair.Sdk;
using Orvanta.Services.Analytics;

namespace Hoverfair.Services.Tests;

public class ReporterTests
{
    /// <summary>
    /// The amount has more digits than a float can hold, so the assertions can tell where it
    /// travels exactly and where it passes through a float.
    /// </summary>
    private const string PaidAdverts = """{ "ads": { "revenuePerImpression": 0.0123456789 } }""";

    [Fact]
    public void PaidImpressionReachesTheThreeRevenueReportersAndTheCounter()
    {
        using HeadlessHost host = new Kit { SettingsFile = PaidAdverts }.Start();
        // Starting at 99 makes the rewarded advert the hundredth, which sends show_ad_count_100.
        // The banner below raises the count to 101 and sends no further event.
        host.Runtime.Preferences.SetInt(FirebaseShowAdCounterAnalyticsController.PLAYER_PREFS_KEY, 99);

        host.Ads.ShowRewarded(null, "Shop");
        host.CloseAdvertAfter(6);

        JsonElement app = host.Sent(LocalAppAnalytics.Service, "sdk.adRevenue");
        // Comparing the raw text fixes the order of the fields and the digits of the amount as
        // well as the values.
        Assert.Equal(
            """{"revenue":0.0123456789,"currency":"USD","kind":"Rewarded","network":"Applovin","unitId":"rewarded","placementName":"Shop"}""",
            app.GetRawText()
        );
        JsonElement cloud = host.Sent(LocalCloudAnalytics.Service, "ad_impression");
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            cloud.EnumerateObject().Select(parameter => parameter.Name)
        );
        // The expected value is a float widened to double, so it differs slightly from the exact
        // amount the other two services receive.
        Assert.Equal((double)0.0123456789f, cloud.GetProperty("value").GetDouble());
        Assert.Equal(
            "0.0123456789",
            Assert.Single(host.Journal(LocalAttribution.Service, "ad_revenue_rewarded")).Value
        );
        Assert.Single(host.Journal(LocalAttribution.Service, "sdk.impression"));

        host.Ads.ShowBanner();
        host.RunFrames(2);
        Assert.Equal(101, host.Runtime.Preferences.GetInt(FirebaseShowAdCounterAnalyticsController.PLAYER_PREFS_KEY));
        Assert.Equal(
            "show_ad_count_100",
            Assert.Single(host.Journal(LocalCloudAnalytics.Service), entry => entry.Event.StartsWith("show_")).Event
        );
    }

    [Fact]
    public void MediumRectangleIsReportedButNotCountedAndNothingIsAfterDeInitialize()
    {
        var sdk = new ScriptedMediation();
        using HeadlessHost host = new Kit { Mediation = sdk }.Start();
        sdk.FinishInitializing();

        sdk.PayMediumRectangle();
        foreach (AnalyticsController reporter in host.Get<AnalyticsService>().controllers)
            reporter.DeInitialize();
        // The reporters have been shut down by now, so neither this payment nor the display
        // failure may leave a trace.
        sdk.Banner.Pay();
        sdk.Rewarded.FailDisplay();

        Assert.Equal(
            "Mrec",
            host.Sent(LocalCloudAnalytics.Service, "ad_impression").GetProperty("ad_format").GetString()
        );
        // The missing key proves two things: the medium rectangle was not counted, and neither was
        // the banner paid for after the shutdown.
        Assert.False(host.Runtime.Preferences.Has(FirebaseShowAdCounterAnalyticsController.PLAYER_PREFS_KEY));
        Assert.Empty(host.Journal(LocalAppAnalytics.Service, "ad_error_messages"));
    }

    [Fact]
    public void RevenueReporterWaitsForAnAdsServiceThatComesLaterUnlessItIsGoneByThen()
    {
        using HeadlessHost host = new Kit { Build = scene => scene.Add(KitObjects.Analytics()) }.Start();
        // The scene has no ads service yet, so this reporter is shut down while it would still be
        // waiting for one. When the service arrives, AppMetrica's reporter hears of the banner and
        // Firebase's does not.
        host.Get<FirebaseRevenueAnalyticsController>().DeInitialize();

        host.Scene.Add(KitObjects.Ads()).Get<Orvanta.Services.Ads.AdsService>().ShowBanner();
        host.RunFrames(6);

        Assert.Single(host.Journal(LocalAppAnalytics.Service, "sdk.adRevenue"));
        Assert.Empty(host.Journal(LocalCloudAnalytics.Service, "ad_impression"));
    }

    [Fact]
    public void PurchaseGoesToEachProviderTypeWithItsListedPrice()
    {
        using HeadlessHost host = new Kit().Start();
        ProvidersRevenueAnalyticsController reporter = host.Get<ProvidersRevenueAnalyticsController>();
        // The listed price differs from the store's 4.99 on purpose. AppMetrica is sent the store
        // price, as 4,990,000 millionths, while Tenjin is sent 0.99 and adds that to its stored
        // total.
        reporter.iapCosts.IapCostsFromMarketplace["gems"] = 0.99f;
        reporter._providers = [AnalyticsProviderType.AppMetrica, AnalyticsProviderType.Tenjin];
        // Payload is itself JSON held as text within the receipt. Its json and signature fields
        // become the receipt and signature of the Tenjin transaction.
        string receipt = JsonSerializer.Serialize(
            new { Store = "Any", Payload = """{"json":"data","signature":"signed"}""" }
        );
        var product = new PurchasedProduct("gems", ProductKind.Consumable, 4.99m, "PLN", "t1", receipt);

        reporter.SendRevenue(product);
        // This Payload is not JSON, so the purchase logs one error and adds nothing to Tenjin's
        // total, which would otherwise be 1.98.
        reporter.SendRevenue(product with { Receipt = """{"Payload":"unsigned"}""" });

        Assert.Single(host.TakeErrors());
        Assert.Equal(
            4_990_000,
            host.Sent(LocalAppAnalytics.Service, "sdk.revenue").GetProperty("priceMicros").GetInt64()
        );
        Assert.Equal(
            """{"productId":"gems","currencyCode":"PLN","quantity":1,"unitPrice":0.99,"receipt":"data","signature":"signed"}""",
            host.Sent(LocalAttribution.Service, "sdk.transaction").GetRawText()
        );
        Assert.Equal(0.99f, host.Runtime.Preferences.GetFloat(TenjinAnalyticsProvider.TOTAL_IAP_REVENUE));
    }

    [Fact]
    public void NoKeyIsWrittenDown()
    {
        using HeadlessHost host = new Kit
        {
            SettingsFile =
                """{ "keys": { "adMediation": "SECRET1", "appAnalytics": "SECRET2", "attribution": "SECRET3" } }""",
            Settings = settings => settings.isAdsServiceLogging = settings.isAnalyticsServiceLogging = true,
            Options = new() { LogLevel = LogLevel.Debug },
        }.Start();

        host.Ads.ShowRewarded(null);
        host.CloseAdvertAfter(6);

        // The three keys share a prefix, so one search finds any of them. Logging is fully on and
        // an advert has been shown, which gives the services occasion to write.
        Assert.DoesNotContain(
            "SECRET",
            string.Concat(host.Lines) + string.Concat<JournalEntry>(host.Runtime.Get<AnalyticsJournal>().Read())
        );
    }

    /// <summary>
    /// NaN and infinity have no decimal form and become 0. The sum 0.1 + 0.2 is slightly above 0.3
    /// as a double, and the excess must be gone. Attributes cannot hold decimals, hence the
    /// expected values as text.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, "0")]
    [InlineData(double.NegativeInfinity, "0")]
    [InlineData(0.1 + 0.2, "0.3")]
    public void RevenueBecomesAnExactDecimal(double revenue, string expected)
    {
        Assert.Equal(
            decimal.Parse(expected, System.Globalization.CultureInfo.InvariantCulture),
            new AdRevenueData(revenue, "USD").AdRevenue
        );
    }
}
