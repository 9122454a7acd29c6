/*
 * Events and revenue sent through the analytics service are checked at the far end, in the
 * journals of the local analytics SDKs. A request names one or more provider types as flags, and
 * the service hands it to a single matching provider. The tests cover that choice, the trace
 * lines, the events held back until Firebase is ready, the treatment of repeated parameter names,
 * the session notices and the lookup of reporters. Each test brings up its own host first and then
 * reaches the service through the static property.
 */
using Hoverfair.Sdk;
using Orvanta.Services.Analytics;
using static Orvanta.Services.Analytics.AnalyticsProviderType;

namespace Hoverfair.Services.Tests;

public class AnalyticsServiceTests
{
    /// <summary>
    /// The instance is read again at each use, so no test holds on to the service of another test's
    /// host.
    /// </summary>
    private static AnalyticsService Service => AnalyticsService.Instance;

    [Fact]
    public void FirstMatchingProviderServesAloneEvenIfItRefuses()
    {
        using HeadlessHost host = new Kit().Start();

        Assert.True(Service.SendEvent(Firebase | AppMetrica, "count", "100"));
        // Facebook is chosen and refuses, and the request is not passed on to Tenjin, whose
        // journal stays empty.
        Assert.False(Service.SendEvent(Tenjin | Facebook, "refused"));

        // A plain value is sent as a parameter name with empty text, so "100" becomes the key.
        Assert.Equal("""{"100":""}""", host.Sent(LocalAppAnalytics.Service, "count").GetRawText());
        Assert.Empty(host.Journal(LocalCloudAnalytics.Service, "count"));
        Assert.Empty(host.Journal(LocalAttribution.Service, "refused"));
    }

    [Fact]
    public void TraceLinesNameTheRequestAndItsOutcome()
    {
        using HeadlessHost host = new Kit { Settings = settings => settings.isAnalyticsServiceLogging = true }.Start();
        var impression = new AdRevenueData(1_500_000L, "USD");
        // The trace gives Price as the amount in USD and LocalizedPrice as the amount in
        // CurrencyCode, here 1.5 and 6.
        var purchase = new RevenueData
        {
            ProductID = "gems",
            Price = 1.5m,
            CurrencyCode = "PLN",
            LocalizedPrice = 6,
        };
        // With its provider removed, Tenjin fails because nothing is found, and the line says so.
        // Facebook's provider is present but refuses, and its line gives no reason.
        Service.analyticsProviders.Remove(Tenjin);

        // Name and value are joined into one event name, a_1. The trace names both requested types
        // although one provider serves the request.
        Service.SendEventConcat(Firebase | AppMetrica, "a", "1");
        Service.SendEvent(Facebook, "a", ("n", 1));
        Service.SendEvent(Tenjin, "a", "v");
        foreach (AnalyticsProviderType type in new[] { AppMetrica, Tenjin })
        {
            Service.SendAdRevenue(type, "a", impression);
            Service.SendRevenue(type, "a", purchase);
        }

        const string Prefix = "[OrvantaMaster Analytics] Send ";
        // The text after the prefix is compared exactly, spacing included, so any change to the
        // wording of the trace shows up here.
        Assert.Equal(
            [
                "event a_1 in AppMetrica, Firebase - SUCCESS.",
                "event a with params in Facebook - FAILED.",
                "event a with value v in Tenjin - FAILED. Not found AnalyticsProviderType Tenjin.",
                "AdRevenue event a Other in AppMetrica - SUCCESS.Currency is USD",
                "Revenue event a gems in AppMetrica - SUCCESS. Price in USD is 1.5. Price in PLN is 6",
                "AdRevenue event a Other in Tenjin - FAILED.Not found AnalyticsProviderType Tenjin. Currency is USD",
                "Revenue event a gems in Tenjin - FAILED. Not found AnalyticsProviderType Tenjin.Price in USD is 1.5. Price in PLN is 6",
            ],
            host.Lines.Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..])
        );
    }

    [Fact]
    public void EventsPostponedOverAFailedCheckAreSentInOrderAfterTheNextOne()
    {
        using HeadlessHost host = new Kit().Launch();
        LocalCloudAnalytics cloud = host.Runtime.Get<LocalCloudAnalytics>();
        // The status is set before any frame runs, so the first dependency check already meets it.
        cloud.Status = DependencyStatus.Missing;
        // False has two meanings here: the event is kept for later, while the advert revenue on
        // the next line is dropped and never reaches the journal.
        Assert.False(Service.SendEvent(Firebase, "first"));
        Assert.False(Service.SendAdRevenue(Firebase, "dropped", new AdRevenueData(1m, "USD")));
        host.RunFrames(5);
        Assert.Equal("Could not resolve all Firebase dependencies: Missing", Assert.Single(host.TakeErrors()).Message);

        cloud.Status = DependencyStatus.Available;
        // With the status now good, these two join the one still waiting, and all three go out in
        // the order they were requested. Only then does a send return true, as the last one does.
        Service.SendEvent(Firebase, "second", "v");
        Service.SendEvent(Firebase, "third", ("n", 1.5));
        host.RunFrames(3);
        Assert.True(Service.SendEvent(Firebase, "repeated", ("n", 1), ("n", 2)));

        Assert.Equal(
            [("first", null), ("second", """{"v":""}"""), ("third", """{"n":"1.5"}"""), ("repeated", """{"n":"2"}""")],
            host.Journal(LocalCloudAnalytics.Service)
                .Where(entry => !entry.Event.StartsWith("sdk."))
                .Select(entry => (entry.Event, entry.Value))
        );
    }

    [Fact]
    public void RepeatedParameterNameKeepsItsLaterValue()
    {
        using HeadlessHost host = new Kit().Launch();
        (string, object)[] pairs = [("n", 1), ("m", 0), ("n", 2)];

        Assert.True(Service.SendEvent(AppMetrica, "repeated", pairs));
        // Firebase answers false because the event is postponed, and it arrives within the next
        // frames.
        Assert.False(Service.SendEvent(Firebase, "repeated", pairs));
        host.RunFrames(3);

        // The name keeps its first place but takes the later value, so n=1, m=0, n=2 becomes n=2,
        // m=0. AppMetrica receives numbers, Firebase receives text.
        Assert.Equal("""{"n":2,"m":0}""", host.Sent(LocalAppAnalytics.Service, "repeated").GetRawText());
        Assert.Equal("""{"n":"2","m":"0"}""", host.Sent(LocalCloudAnalytics.Service, "repeated").GetRawText());
    }

    [Fact]
    public void SessionFollowsThePausesAndOnlyExceptionsAreReported()
    {
        using HeadlessHost host = new Kit().Start();

        host.Ads.ShowRewarded(null);
        host.CloseAdvertAfter(1);
        Log.Error("Plain");
        Log.Error("Thrown", new InvalidOperationException("Why"));

        Assert.Equal(2, host.TakeErrors().Length);
        // The first resume belongs to the start. The advert then pauses the session, and closing
        // it resumes the session.
        Assert.Equal(
            ["sdk.resumeSession", "sdk.pauseSession", "sdk.resumeSession"],
            host.Journal(LocalAppAnalytics.Service).Select(entry => entry.Event).Where(name => name.EndsWith("Session"))
        );
        // Both errors are logged, but the one reported carries an exception, its text being the
        // log message followed by the exception's own.
        Assert.Equal(
            "Thrown: Why",
            host.Sent(LocalAppAnalytics.Service, "sdk.error").GetProperty("message").GetString()
        );
    }

    [Fact]
    public void ReporterIsFoundOnlyByItsExactClass()
    {
        using HeadlessHost host = new Kit().Launch();

        Assert.NotNull(Service.GetAnalyticsController<TenjinRevenueAnalyticsController>());
        // One reporter was just found by its own class, yet asking for this more general one gives
        // null and logs an error.
        Assert.Null(Service.GetAnalyticsController<RevenueAnalyticsController>());
        Assert.Equal("Unknown controller type RevenueAnalyticsController", Assert.Single(host.TakeErrors()).Message);
    }
}
