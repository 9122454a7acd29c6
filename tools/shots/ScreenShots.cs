/*
 * Describes the pictures of menus, shop pages, rewards and adverts as shots, each with a way to
 * start the game and steps that lead to the screen. All of them start from MidGame or a changed
 * copy of it. Apart from the loading pictures they go through Screen, which lets the level play,
 * runs an opener and waits for the panel to settle. Shop builds on Screen to reach one page of the
 * market.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Orvanta.Services.Ads;

namespace Hoverfair.Tools;

/// <summary>Pictures of every screen and every page of the shop, for a player who is some way into the game.</summary>
internal static class ScreenShots
{
    /// <summary>Long enough for a panel to finish coming in.</summary>
    private const float SecondsToSettle = 0.8f;

    /// <summary>Long enough for adverts to load, a chest to open or a late button to appear.</summary>
    private const float SecondsToPlayOut = 3;

    /// <summary>
    /// GameSetup runs Save after it has set its own records and before it writes them, so these
    /// values win and are stored.
    /// </summary>
    private static readonly GameSetup MidGame = new()
    {
        Level = 1,
        Checkpoint = 1,
        Save = saves =>
        {
            saves.WalletData.CoinsAmount = 1250;
            saves.WalletData.CrystalsAmount = 36;
            saves.MarketData.JumpBonusCount = 3;
            // Opens three levels from FirstLevel on, where Level = 1 alone would open one.
            Array.Fill(saves.ProgressData.LevelsCondition, true, BuildList.FirstLevel, 3);
        },
    };

    public static IEnumerable<Shot> All => [.. Loading, .. Menus, .. ShopPages, .. Rewards, .. Adverts];

    /// <summary>
    /// These use Launch, because Start returns only when the level is running and the loading
    /// scenes are over.
    /// </summary>
    private static IEnumerable<Shot> Loading =>
        [
            new("screen-boot", MidGame.Launch, game => game.RunFrames(10)),
            new(
                "screen-opening",
                MidGame.Launch,
                game =>
                {
                    // The boot scene has build index 0, so this stops at the first scene after it.
                    game.RunUntil(() => game.Scene.BuildIndex != 0);
                    game.RunFor(SecondsToSettle);
                }
            ),
        ];

    /// <summary>
    /// The race picture needs no opener, as the level is already on view.
    /// </summary>
    private static IEnumerable<Shot> Menus =>
        [
            Screen("screen-race", _ => { }),
            Screen("screen-levels", game => game.Click(Hub(game)._openLevelsPanel)),
            Screen("screen-settings", game => game.Click(Hub(game)._settingsButton)),
            Screen("screen-developer", OpenDeveloperPanel),
            Screen("screen-calendar", game => game.Click(Hub(game)._dailyGiftsButton!)),
            Screen("screen-wheel", game => game.Click(Hub(game)._pikerWheelButton)),
        ];

    /// <summary>
    /// Each entry picks a method from a MarketHandler that exists only once the game runs. Where
    /// two are added, the joined delegate calls them from left to right, so hair first shows the
    /// sets page. The cast gives the compiler a delegate type for the sum.
    /// </summary>
    private static IEnumerable<Shot> ShopPages =>
        [
            Shop("characters", shop => shop.ShowCharacters),
            Shop("boards", shop => shop.ShowBoards),
            Shop("trails", shop => shop.ShowBoards + (Action)shop.ShowTrails),
            Shop("sets", shop => shop.ShowSetsAccessories),
            Shop("hair", shop => shop.ShowSetsAccessories + (Action)shop.ShowHairAccessories),
            Shop("head", shop => shop.ShowHeadAccessories),
            Shop("back", shop => shop.ShowSetsAccessories + (Action)shop.ShowBackAccessories),
            Shop("belt", shop => shop.ShowSetsAccessories + (Action)shop.ShowBeltAccessories),
            Shop("bonuses", shop => shop.ShowBonus),
            Shop("expendables", shop => shop.ShowExpendables),
            Shop("daily-gifts", shop => shop.ShowDailyGifts),
            Shop("weekly-gifts", shop => shop.ShowWeeklyGifts),
            Shop("holiday", shop => shop.ShowSpecialItems),
        ];

    /// <summary>
    /// The prestige picture goes through the same finish and then taps Escape to move on from it.
    /// </summary>
    private static IEnumerable<Shot> Rewards =>
        [
            Screen("screen-wheel-prize", SpinTheWheel),
            Screen("screen-timed-gift", OpenTimedGift),
            Screen("screen-board-offer", RideToBoardOffer),
            Screen("screen-finish", Finish, OnLastLeg(1)),
            Screen("screen-finish-tutorial", Finish, OnLastLeg(Level.TutorialNumber)),
            Screen("screen-prestige", Finish + (Action<HeadlessHost>)(game => game.Tap(Key.Escape)), OnLastLeg(1)),
        ];

    /// <summary>
    /// The offline picture needs no opener either: its device has no network from the start.
    /// </summary>
    private static IEnumerable<Shot> Adverts =>
        [
            Screen("screen-advert-break", game => game.Get<AdBreakPanel>().Object.Active = true),
            Screen("screen-self-promotion", game => game.Get<OrvantaAdsProvider>().ShowInterstitial(null)),
            Screen("screen-advert", _ => AdsManager.Instance.ShowRewardVideo("Shots", _ => { })),
            Screen("screen-network-warning", HoldNetworkWarning),
            Screen("screen-offline", _ => { }, MidGame with { IsOnline = false }),
        ];

    /// <summary>
    /// An opener may return as soon as its panel begins to appear, since the last wait here covers
    /// the movement.
    /// </summary>
    private static Shot Screen(string name, Action<HeadlessHost> open, GameSetup? setup = null) =>
        new(
            name,
            (setup ?? MidGame).Start,
            game =>
            {
                game.RunFor(SecondsToPlayOut);
                open(game);
                game.RunFor(SecondsToSettle);
            }
        );

    private static Shot Shop(string page, Func<MarketHandler, Action> show) =>
        Screen(
            $"shop-{page}",
            game =>
            {
                game.Click(Hub(game)._marketButton);
                // The first call picks the page's method, and the second pair of brackets runs it.
                show(game.Get<MarketHandler>())();
            }
        );

    private static UIHandler Hub(HeadlessHost game) => game.Get<UIHandler>();

    /// <summary>
    /// With 12 checkpoints the player starts at 10, one leg before the last, which keeps the ride
    /// to the finish short.
    /// </summary>
    private static GameSetup OnLastLeg(int level) =>
        MidGame with
        {
            Level = level,
            Checkpoint = Level.All[level].Course.Checkpoints.Count - 2,
        };

    private static void OpenDeveloperPanel(HeadlessHost game)
    {
        game.Click(Hub(game)._settingsButton);
        // The settings panel has to finish coming in before the buttons are clicked.
        game.RunFor(SecondsToSettle);
        Array.ForEach(game.Get<DeveloperModSwitcher>()._buttons, game.Click);
    }

    /// <summary>Left to itself, the warning would be gone before the picture is taken.</summary>
    private static void HoldNetworkWarning(HeadlessHost game)
    {
        // Lengthened before the panel is shown, by just the time that Screen waits afterwards.
        game.Get<NetworkWarningPanel>()._breakShowTime += SecondsToSettle;
        game.Get<AdModule>().ShowNetworkWarningPanel();
    }

    private static void SpinTheWheel(HeadlessHost game)
    {
        game.Click(Hub(game)._pikerWheelButton);
        game.Click(game.Get<PickerWheel>()._spinButton);
        // Waits for the prize itself and not for a fixed time, so the length of the spin does not
        // matter.
        game.RunUntil(() => game.Get<RewardPanel>().IsRunning);
    }

    private static void OpenTimedGift(HeadlessHost game)
    {
        TemporaryGift gift = game.Get<TemporaryGift>();
        // Ends the gift's countdown by calling its handler, which spares the wait. This must come
        // before the click that opens the gift.
        gift.OnTimeIsUp();
        gift.OnGiftButtonClick();
        game.RunFor(SecondsToPlayOut);
    }

    private static void RideToBoardOffer(HeadlessHost game)
    {
        // Game seconds to let pass before the ride, with no autopilot at the keys.
        const float PastAdvertCooldowns = 125;
        CheckpointBreakPanel offer = game.Get<CheckpointBreakPanel>();
        game.RunFor(PastAdvertCooldowns);
        // The autopilot is disposed of as soon as the offer is running. Left in place, it would
        // tap Escape after 0.4 seconds and close the panel before the picture.
        using (new Autopilot(game.Runtime))
            game.RunUntil(() => offer.IsRunning, seconds: 120);
        game.RunFor(SecondsToPlayOut);
    }

    private static void Finish(HeadlessHost game)
    {
        // The report is not needed. The ride's autopilot is gone when this returns, so nothing
        // closes the finish panel during the wait.
        Ride.ToTheFinish(game);
        game.RunFor(SecondsToPlayOut);
    }
}
