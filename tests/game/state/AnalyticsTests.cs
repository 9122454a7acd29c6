/*
 * Compares the texts sent by EventSender, character by character, with what the analytics journal
 * or the local cloud service recorded. Each test launches its own game, sets Records where an
 * event draws on them and then calls the report methods. Expect requires the exact list of events
 * for a call, so a missing or additional snapshot fails too. One test covers the snapshot's
 * contents and flush, another the cloud events, which depend on a dependency check.
 */
using System.Globalization;
using System.Text.Json;
using Hoverfair.Game.State;
using Hoverfair.Sdk;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>The exact texts of the gameplay events, read back from the analytics file.</summary>
public sealed class AnalyticsTests : IDisposable
{
    private const string Snapshot = "CommonData";

    private readonly HeadlessHost _game = new GameSetup().Launch();

    /// <summary>
    /// Read anew on each use, so it is the instance that exists after the game was launched.
    /// </summary>
    private static EventSender Sender => EventSender.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEventHasItsExactTextAndEveryValueParses()
    {
        // The level events take no arguments; their level number and prestige come from these
        // records.
        Records.ProgressData.LevelId = 4;
        Records.ProgressData.PrestigeOnLevel[4] = 2;
        const string Video = """{ "InterAd": { "Here": { "Failed": { "Network": true }}}}""";

        Expect(Sender.ReportLevelStart, """LevelStart {"LevelNumber": 4, "PrestigeLevel": 2, "StartsCount": 1}""");
        Expect(Sender.ReportLevelFinish, """LevelFinish {"LevelNumber": 4, "PrestigeLevel": 2}""");
        Expect(() => Sender.ReportCheckpoint(4, 2), """Checkpoint Progress {"Level_4" : "2"}""", Snapshot);
        Expect(() => Sender.ReportTutorialSteps(3), """Checkpoint Progress {"Tutorial" : "3"}""");
        Expect(() => Sender.ReportRespawn(1, 0), """Respawn {"Level_1" : "0"}""", Snapshot);
        // The spelling "Charcter" is part of the text that is sent, so it has to stay as it is
        // here.
        Expect(
            () => Sender.ReportMarketBuyData(new ItemData { ItemType = ItemType.Character, ID = 5 }),
            """Market {"ProductType" : {"Charcter" : {"ID" : "5"}}}""",
            Snapshot
        );
        Expect(() => Sender.ReportBonusUse("Teleport"), """Bonus use {"Bonus type" : "Teleport"}""", Snapshot);
        Expect(() => Sender.ReportOpenMarket("CoinButton"), """Open market {"Placement" : "CoinButton"}""", Snapshot);
        Expect(
            () => Sender.ReportPickerWheelActivity("Pickerwheel", "Spin"),
            """PickerWheelActivity {"Action" : "Spin"}""",
            Snapshot
        );
        Expect(() => Sender.ReportCheckpointAdBreak(true), """CheckpointBreak {"Action": "Get"}""");
        Expect(() => Sender.ReportCheckpointAdBreak(false), """CheckpointBreak {"Action": "Unlock"}""");
        Expect(() => Sender.ReportVideoAdsAvailable("InterAd", "Here", "Failed", true), $"VideoAdsAvailable {Video}");
        Expect(() => Sender.ReportVideoAdsStarted("InterAd", "Here", "Failed", true), $"VideoAdsStarted {Video}");
        Expect(
            () => Sender.ReportVideoAdsSuccess("InterAd", "Here", "Failed", true),
            $"VideoAdsSuccess {Video}",
            Snapshot
        );
        Expect(() => Sender.ReportAdIntervalGroup(45), """AdIntervalGroup {"Interval" : "45"}""");
        // Quotes inside the description must arrive escaped, or the value would not be valid JSON.
        Expect(
            () => Sender.ReportError("Here", "a \"b\""),
            """PlacementError {"Placement" : "Here", "Description" : "a \"b\""}""",
            Snapshot
        );
        // The argument is a backslash and a line feed; in the event each is escaped, which gives
        // the four characters of the raw string.
        Expect(
            () => Sender.ReportParserError("\\\n", "d"),
            """ParserError {"######## ###### ######:" : "\\\n", "######### ######:" : "d"}"""
        );
        Expect(() => Sender.ReportProgressLevels(3), "######## ###### 3");

        // Parse throws on invalid JSON. Entries from the SDK itself are left out; a bare value
        // such as the 3 of the last event counts as valid JSON.
        Assert.All(
            _game.Runtime.Get<AnalyticsJournal>().Read().Where(entry => !entry.Event.StartsWith("sdk.")),
            entry => JsonElement.Parse(entry.Value!)
        );
    }

    [Fact]
    public void TheSnapshotIsTheSameInEveryCultureAndIsFlushed()
    {
        // A culture with its own number formats, together with the negative coin amount below,
        // reveals any value that is formatted by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        (Records.ProgressData.PrestigeOnLevel, Records.ProgressData.LevelsCondition) = ([0, 1], [false, true]);
        (Records.WalletData.CoinsAmount, Records.WalletData.CrystalsAmount, Records.WalletData.PickerWheelSpinCount) = (
            -1200,
            2,
            3
        );
        (
            Records.MarketData.CoinBonusCount,
            Records.MarketData.JumpBonusCount,
            Records.MarketData.SkipCheckpointBonusCount
        ) = (4, 5, 6);
        (
            Records.MarketData.UnlockedCharacters,
            Records.MarketData.UnlockedIBoards,
            Records.MarketData.UnlockedDailyGift
        ) = ([true], [true, false], []);

        Sender.ReportGlobalData();

        JournalEntry[] sent = _game.Runtime.Get<AnalyticsJournal>().Read();
        // The arrays cover several elements, one element and none, which must give [] without a
        // stray comma. A raw string cannot begin with a quote, so the later pieces start with a
        // space that TrimStart removes.
        Assert.Equal(
            """{"ProgressData": {"LevelId": 0, "CheckpointId": 0, "PrestigeOnLevel": [0,1], "LevelsCondition": [false,true] }, """
                + """ "WalletData": {"AdScoreAmount": 0, "CoinsAmount": -1200, "CrystalsAmount": 2, "PickerWheelSpinCount": 3 }, """.TrimStart()
                + """ "MarketData": {"CoinBonusCount": 4, "JumpBonusCount": 5, "SkipCheckpointBonusCount": 6, """.TrimStart()
                + """ "UnlockedCharacters": [true], "UnlockedIBoards": [true,false], "UnlockedDailyGift": [] }}""".TrimStart(),
            sent[^2].Value
        );
        // The flush must be the last entry, directly after the snapshot, which is why that is read
        // from second to last place.
        Assert.Equal("sdk.flush", sent[^1].Event);
    }

    [Fact]
    public void CloudEventsFollowTheirDependencyCheckAndAreDroppedWithAnErrorIfItFails()
    {
        // Gives the dependency check frames in which to finish before events are expected.
        _game.RunFrames(2);
        Assert.True(_game.Runtime.Get<ICrashReports>().ReportsUncaughtExceptionsAsFatal);
        Assert.Equal(
            [
                """Bonus use {"Bonus type":"Teleport"}""",
                """Placement {"Open market":"{\u0022Placement\u0022 : \u0022X\u0022}"}""",
            ],
            _game.EventsDuring(ReportBoth, LocalCloudAnalytics.Service)
        );

        // The status is changed while the game runs, so the check has to be made again for each
        // event: two reports give two errors and no cloud event.
        _game.Runtime.Get<LocalCloudAnalytics>().Status = DependencyStatus.Missing;
        Assert.Empty(_game.EventsDuring(ReportBoth, LocalCloudAnalytics.Service));
        Assert.Equal(
            2,
            _game.TakeErrors().Count(error => error.Message == "Could not resolve all Firebase dependencies: Missing")
        );

        void ReportBoth()
        {
            Sender.ReportBonusUse("Teleport");
            Sender.ReportOpenMarket("X");
            // Lets the check and the delivery that follows it happen while the events are still
            // being recorded.
            _game.RunFrames();
        }
    }

    /// <summary>In the expected texts, # stands for the replacement character.</summary>
    private void Expect(Action report, params string[] events) =>
        Assert.Equal(events.Select(text => text.Replace('#', '\uFFFD')), _game.EventsDuring(report));
}
