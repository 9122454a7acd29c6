/*
 * Checks when a break for an advert may start, what replaces it without a network, and how the
 * advert interval is chosen. Tests set the uptime, network and remote settings before the start,
 * because cooldowns and fetches depend on them, then ask AdModule for a break and watch the panels
 * and the clock. A clock scale of 0 means the game is held, 1 that it runs. The chosen interval is
 * kept in Records.SettingsData.TechnicalTestField, where 0 makes the handler draw anew.
 */
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>When the game breaks for an advert, and the advert-interval test group.</summary>
public sealed class AdvertTests
{
    [Fact]
    public void ADueBreakCountsDownShowsOneAdvertAndRestartsTheCooldown()
    {
        using HeadlessHost game = new GameSetup { Uptime = PastAllCooldowns }.Start();
        AdModule adverts = game.Get<AdModule>();
        AdBreakPanel panel = game.Get<AdBreakPanel>();

        adverts.TryShowInterstitial();
        // Stops two seconds before the end of the countdown, while the game is already held but no
        // advert is running.
        game.RunFor(panel._breakShowTime - 2);
        Assert.Equal(("AD in 2..", 0), (panel._countdownText.Text, game.Runtime.Clock.Scale));
        string[] events = game.EventsDuring(() => game.SitThroughAdvert());

        Assert.Equal(
            ["""VideoAdsAvailable { "InterAd": { "AdBreakPanel": { "Success": { "Network": true }}}}"""],
            events
        );
        // The advert just shown starts the cooldown again, so no further break is due despite the
        // long uptime.
        Assert.Equal(
            (false, 1, false),
            (panel.Object.Active, game.Runtime.Clock.Scale, adverts.EnouthTimeFormLastAD())
        );
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(PastAllCooldowns, true)]
    public void NoBreakComesInTheFirstMinuteOrWithAdvertsOff(float uptime, bool isOff)
    {
        using HeadlessHost game = new GameSetup { Uptime = uptime }.Start();
        // The assignments below run from left to right, so the module is enabled again after its
        // cooldown has been changed.
        AdModule adverts = game.Get<AdModule>();
        (adverts.Enabled, adverts._adCooldown, adverts.Enabled) = (false, 30, true);
        if (isOff)
            adverts.SwitchOffAd();

        adverts.TryShowInterstitial();

        Assert.Equal((false, 1), (game.Get<AdBreakPanel>().Object.Active, game.Runtime.Clock.Scale));
    }

    [Fact]
    public void OfflineAWarningCountsDownInsteadAndNoAdvertIsAskedFor()
    {
        using HeadlessHost game = new GameSetup { IsOnline = false }.Start();
        NetworkWarningPanel warning = game.Get<NetworkWarningPanel>();
        // An offline start can bring up the warning by itself; it has to be gone before the test
        // asks for its own.
        game.RunUntil(() => !warning.Object.Active);
        Assert.Empty(game.EventsDuring(() => game.Get<AdModule>().ShowInterstitial("GiftPanel")));

        game.Get<AdModule>().TryShowInterstitial();
        // With 0.9 seconds left the text reads 1; the further second below carries the countdown
        // past its end.
        game.RunFor(warning._breakShowTime - 0.9f);
        Assert.Equal(("Continue in 1..", 0), (warning._countdownText.Text, game.Runtime.Clock.Scale));
        game.RunFor(1);

        Assert.Equal((false, 1), (warning.Object.Active, game.Runtime.Clock.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfflineTheWarningLeavesAPausedGamePaused(bool atTheFinish)
    {
        using HeadlessHost game = new GameSetup { IsOnline = false }.Start();
        NetworkWarningPanel warning = game.Get<NetworkWarningPanel>();
        game.RunUntil(() => !warning.Object.Active);

        // At the last checkpoint the warning and the finish panel open in the same moment.
        if (atTheFinish)
            game.Touch(game.Get<ProgressModule>().CheckpointsCount - 1);
        else
            OpenSettingsThenAskForABreak(game);
        Assert.True(warning.Object.Active);
        game.RunUntil(() => !warning.Object.Active);
        // The extra second would reveal a clock that is released some time after the warning has
        // closed.
        game.RunFor(1);

        // The warning must not set the clock to 1 when it closes, since the finish or settings
        // panel beneath it still holds the game.
        Assert.Equal(0, game.Runtime.Clock.Scale);
        Assert.True(atTheFinish ? game.Get<FinishPanel>().Object.Active : game.Get<UIHandler>()._settingsPanel.Active);
    }

    [Fact]
    public void ATestGroupIsDrawnOnceSavedAtOnceAndNeverTheLastOption()
    {
        using HeadlessHost game = new GameSetup().Start();
        AdIntervalTestHandler handler = game.Get<AdIntervalTestHandler>();
        // A group was already drawn and saved at the start, so enabling the handler again sends
        // nothing.
        Assert.Empty(game.EventsDuring(Restart));

        HashSet<string> drawn = [];
        for (int i = 0; i < 30; i++)
        {
            // Clearing the saved group forces a new draw on the next Restart.
            Records.SettingsData.TechnicalTestField = 0;
            string sent = Assert.Single(game.EventsDuring(Restart));
            // Joins the event with the value on disk, so a group that was reported but not yet
            // saved would produce a third text. The set reduces 30 draws to the different
            // outcomes.
            drawn.Add($"{sent} {game.OnDisk()["SettingsData_v0.1"]!["TechnicalTestField"]}");
        }

        Assert.Equal(
            ["""AdIntervalGroup {"Interval" : "30"} 30""", """AdIntervalGroup {"Interval" : "45"} 45"""],
            drawn.Order()
        );

        // Assigned from left to right, the pair switches the handler off and on, and it ends up
        // enabled.
        void Restart() => (handler.Enabled, handler.Enabled) = (false, true);
    }

    [Theory]
    [InlineData(true, "Fetch succeeded!", LogLevel.Info)]
    [InlineData(false, "Error: no network!", LogLevel.Warning)]
    public void EachRemoteFetchIsLoggedAtALevelThatShowsHowItWent(bool isOnline, string message, LogLevel level)
    {
        using HeadlessHost game = new GameSetup { IsOnline = isOnline }.Start();
        // Long enough for the first fetch, which comes about ten seconds after the start.
        game.RunFor(11);

        // Distinct allows for repeated fetches, but each must have the same level; no entry at all
        // fails as well.
        Assert.Equal(
            [level],
            game.LogEntries.Where(entry => entry.Message == message).Select(entry => entry.Level).Distinct()
        );
    }

    [Theory]
    [InlineData("", 45)]
    [InlineData(""" "ad_interval": "90" """, 90)]
    [InlineData(""" "ad_interval": "soon" """, 30)]
    public void TheRemoteIntervalBecomesTheGroupAtTheFirstFetchThatSucceeds(string remote, int interval)
    {
        using HeadlessHost game = new GameSetup
        {
            IsOnline = false,
            Settings = $$"""{ "remoteConfig": { {{remote}} } }""",
        }.Start();
        game.Platform.HasNetwork = true;

        float start = game.Runtime.Clock.Time;
        game.RunUntil(() => game.Runtime.Clock.Time > start + 9.5f);
        // After 9.5 seconds no interval has been set; the next second must bring the fetch that
        // sets it.
        Assert.Equal(0, VarioqubSDK.AdCooldown);
        game.RunFor(1);

        Assert.Equal((interval, interval), (VarioqubSDK.AdCooldown, Records.SettingsData.TechnicalTestField));
    }

    private static void OpenSettingsThenAskForABreak(HeadlessHost game)
    {
        game.Press("Settings");
        game.Get<AdModule>().TryShowInterstitial();
    }
}
