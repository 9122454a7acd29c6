/*
 * Checks the daily gift calendar by starting whole headless games, preparing the device clock, the
 * save or the network, and reading the cards and the saved record afterwards. The seven-day test
 * keeps one folder across seven games, so every start finds what the day before has saved. The
 * other tests set the stored dates directly or call the date parser. Gifts reads the record of
 * whichever game is running, so it has a meaning only after a start.
 */
using System.Globalization;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The daily gifts. The made-up device's clock says 10:00 on 4 March 2026.</summary>
public sealed class CalendarTests
{
    private static DailyGiftsData Gifts => Records.DailyGiftsData;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void SevenDaysInARowGiveSevenGiftsInAnyCulture(string culture)
    {
        // Both saving and loading run under this culture. Under ar-SA, .NET counts years in the Um
        // Al Qura calendar, so a date that was formatted with the current culture would not read
        // back as the same day.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var folder = new ScratchFolder();
        for (int day = 0; day < 7; day++)
        {
            using HeadlessHost game = new GameSetup
            {
                Options = folder.Options with { Prepare = device => device.Now += TimeSpan.FromDays(day) },
            }.Start();
            game.Click(game.Get<UIHandler>()._dailyGiftsButton!);
            game.RunFor(0.3f);
            GiftCard[] cards = game.Get<DailyGiftPanel>()._giftCards;
            // Taken days come first, then today's gift, then tomorrow's. On day 2 this gives "xx"
            // + "!>..." and on day 6 only "!" is left after six x.
            Assert.Equal(new string('x', day) + "!>......"[..(7 - day)], string.Concat(cards.Select(Look)));

            // The saved wallet and market are compared as text: the first click on today's card
            // has to change them, and the clicks on all seven cards after it must not.
            string before = Belongings(game);
            game.Click(cards[day]);
            string after = Belongings(game);
            foreach (GiftCard card in cards)
                game.ClickAt(card.Object.Get<Widget>().BoundsIn().Center);

            Assert.NotEqual(before, after);
            Assert.Equal((after, 'x'), (Belongings(game), Look(cards[day])));
            game.Tap(Key.Escape);
            Assert.False(cards[day].Object.IsLive);
        }

        static string Belongings(HeadlessHost game) =>
            $"{game.OnDisk()["WalletData_v0.1"]}{game.OnDisk()["MarketData_v0.1"]}";

        // The order matters, because a taken card counts as taken whatever its other marks show.
        static char Look(GiftCard card) =>
            card._clearMask.Active ? 'x'
            : card._availableMask.Active ? '!'
            : card._nextAvailableMark.Active ? '>'
            : '.';
    }

    /// <summary>
    /// Three days past the cut-off make day 4. A last visit three days ago, or an unreadable one,
    /// starts a new week with the first slot marked, while a cut-off seven days old clears all
    /// slots. Dates in the future give day 1 but keep the week.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 09:00:00", "2026-03-01 09:00:00", 4, ".x.....", false)]
    [InlineData("2026-03-01 22:00:00", "2026-03-01 09:00:00", 1, "x......", true)]
    [InlineData("2026-03-03 09:00:00", "2026-02-25 05:00:00", 1, ".......", true)]
    [InlineData("2026-03-09 09:00:00", "2026-03-08 09:00:00", 1, ".x.....", false)]
    [InlineData("3/3/2026 9:00:00 AM", "02.03.2026 09:00:00", 3, ".x.....", false)]
    [InlineData("20-12-2026", "2026-03-01", 1, "x......", true)]
    public void TheDayFollowsFromTheLastVisitAndTheCutOff(
        string lastVisit,
        string cutOff,
        int day,
        string taken,
        bool isNewWeek
    )
    {
        using HeadlessHost game = new GameSetup
        {
            Save = _ => (Gifts.LastVisitTime, Gifts.CutOffDateTime, Gifts.TakenGifts[1]) = (lastVisit, cutOff, true),
        }.Start();

        const string Now = "2026-03-04 10:00:00";
        Assert.Equal(
            (day, taken),
            (Gifts.AvailableGiftsCount, string.Concat(Gifts.TakenGifts.Select(isTaken => isTaken ? 'x' : '.')))
        );
        // A week that goes on keeps its cut-off text untouched, even in another date format; only
        // the last visit is rewritten.
        Assert.Equal((Now, isNewWeek ? Now : cutOff), (Gifts.LastVisitTime, Gifts.CutOffDateTime));
    }

    [Fact]
    public void AnUnreadableDateIsReportedWithTheFirstPattern()
    {
        using HeadlessHost game = new GameSetup().Launch();

        string sent = Assert.Single(
            game.EventsDuring(() => DailyGiftsDataHandler.ParseToDateTime("20-12-2026", out _))
        );

        Assert.Matches("^ParserError .*\"20-12-2026\".*\"dd.MM.yyyy HH:mm:ss\"", sent);
    }

    [Fact]
    public void OfflineTheCalendarStandsStillAndWithoutTheTimeItsButtonIsHidden()
    {
        using HeadlessHost game = new GameSetup { IsOnline = false }.Start();
        Assert.Equal((null, true), (Gifts.LastVisitTime, game.Get<UIHandler>()._dailyGiftsButton!.Object.Active));

        // The network is back, but two frames later there is still no visit time, and now the
        // button has to be hidden.
        game.Platform.HasNetwork = true;
        game.Runtime.Scenes.Load(1);
        game.RunFrames(2);

        Assert.Equal((null, false), (Gifts.LastVisitTime, game.Get<UIHandler>()._dailyGiftsButton!.Object.Active));
    }
}
