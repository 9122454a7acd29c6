/*
 * Tests the main screen's panels through real clicks and key taps: shop entrances, pause, banner,
 * settings and the developer panel. Most tests start a game, open something, and compare the open
 * panels, reported events or saved records with what is expected. Escape both opens the settings
 * from the running game and closes panels, so each test depends on knowing what is open before it
 * taps. OpenDeveloperPanel is the shared way to the hidden panel.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Sdk;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The ways into the panels, the banner, the settings and the developer panel behind them.</summary>
public class HubTests
{
    [Fact]
    public void EveryWayIntoTheShopIsReportedAndLeadsToItsPage()
    {
        using HeadlessHost game = new GameSetup().Start();
        UIHandler hub = game.Get<UIHandler>();
        (Button Button, string Placement, ItemType Page)[] ways =
        [
            (hub._marketButton, "MarketButton", ItemType.Character),
            (hub._holidayCoinButton, "MarketButton", ItemType.SpecialItems),
            (hub._coinAddButton, "CoinButton", ItemType.Expendables),
            (hub._crystalAddButton, "CrystalButton", ItemType.Expendables),
            (hub._coinAddButtonPickerWheel, "CoinButtonPickerWheel", ItemType.Expendables),
            (hub._crystalAddButtonPickerWheel, "CrystalButtonPickerWheel", ItemType.Expendables),
        ];

        foreach ((Button button, string placement, ItemType page) in ways)
        {
            // The last two buttons belong to the wheel's panel, which must be open before they can
            // be clicked.
            if (placement.EndsWith("Wheel"))
                game.Press("Wheel");
            string[] events = game.EventsDuring(() => game.Click(button));

            // The word boundaries keep "CoinButton" from matching an event that names
            // "CoinButtonPickerWheel".
            Assert.Matches($@"^Open market .*\b{placement}\b", events[0]);
            // The shop has to be the only open panel, so an entrance on the wheel's panel must
            // also close that one.
            Assert.Equal([hub._marketPanel.Object], game.OpenPanels());
            Assert.Equal(page, hub._marketPanel.Page);
            game.Tap(Key.Escape);
        }
    }

    [Fact]
    public void InAPauseNothingThatPausesCanBeOpened()
    {
        using HeadlessHost game = new GameSetup().Start();
        UIHandler hub = game.Get<UIHandler>();
        game.Tap(Key.Escape);

        // The handlers are called directly, because a click could fail just by being covered. This
        // way the refusal has to come from the handlers themselves.
        Action[] ways =
        [
            hub.OpenMarketPage,
            hub.OpenSpecialMarketPage,
            hub.CoinButtonClick,
            hub.CrystalButtonClick,
            hub.OpenPikerWheelPanel,
            hub.OpenDayliGiftsPanel,
        ];
        Assert.Empty(game.EventsDuring(() => Array.ForEach(ways, open => open())));

        Assert.Equal([hub._settingsPanel], game.OpenPanels());
    }

    [Fact]
    public void TheBannerMakesWayForTallPanelsAndStaysAwayOnceAdvertsAreOff()
    {
        using HeadlessHost game = new GameSetup().Start();
        Assert.True(ShowsBanner());
        game.Press("Levels");
        Assert.False(ShowsBanner());
        game.Press("Close");
        Assert.True(ShowsBanner());

        // Before this, closing the level list brought the banner back. With adverts off the same
        // steps must leave it hidden.
        OpenDeveloperPanel(game);
        game.Press("Adverts off");
        game.Press("Close");
        game.Press("Levels");
        game.Press("Close");
        Assert.False(ShowsBanner());

        bool ShowsBanner()
        {
            // The banner gets half a second to follow the panels before it is read.
            game.RunFor(0.5f);
            return game.Runtime.Get<LocalAdMediation>().Banner.IsShown;
        }
    }

    [Fact]
    public void TheSwitchesAreSavedAndTheSliderSetsTheMasterVolume()
    {
        using HeadlessHost game = new GameSetup { Save = save => save.SettingsData.IsFxMute = true }.Start();
        SettingsPanel panel = game.Get<SettingsPanel>();
        game.Tap(Key.Escape);
        // The saved mute has to show at once, so the first switch turns effects back on while the
        // second turns music off.
        Assert.Equal(
            (true, false, 1f),
            (panel._muteFxImage.IsRunning, panel._muteMusicImage.IsRunning, game.Runtime.Audio.MasterVolume)
        );

        game.Press("Sound switch");
        game.Press("Music switch");
        game.Click(panel._volumeSlider);

        Assert.Equal((false, true), (panel._muteFxImage.IsRunning, panel._muteMusicImage.IsRunning));
        Assert.Equal((false, true), (Records.SettingsData.IsFxMute, Records.SettingsData.IsMusicMute));
        // The stored volume behaves like decibels: -20 gives 10^(-20/20) = 0.1 as the master
        // volume checked next.
        Assert.Equal(-20, Records.SettingsData.SoundVolume, tolerance: 0.1);
        Assert.Equal(0.1, game.Runtime.Audio.MasterVolume, tolerance: 0.01);
    }

    [Fact]
    public void TheDeveloperPanelWantsAllSecretButtonsInOneVisit()
    {
        using HeadlessHost game = new GameSetup().Start();
        DeveloperModSwitcher switcher = game.Get<DeveloperModSwitcher>();

        // The two visits together press every button, but neither presses them all. The panel must
        // stay closed, so presses may not add up after the settings have been closed.
        foreach (SecretButton[] visit in new[] { switcher._buttons[1..], switcher._buttons[..1] })
        {
            game.Tap(Key.Escape);
            Array.ForEach(visit, game.Click);
            Assert.False(switcher.DeveloperPanel.Active);
            game.Tap(Key.Escape);
        }

        OpenDeveloperPanel(game);
        Holdings before = Holdings.Now();
        game.Press("+555");
        game.Press("+75");
        // Comparing the whole value also proves that the other four counts have not moved.
        Assert.Equal(before with { Coins = before.Coins + 555, Crystals = before.Crystals + 75 }, Holdings.Now());
    }

    /// <summary>
    /// From checkpoint 3, two steps forward give 5. Five steps back would give -2, so the choice
    /// has to stop at 0.
    /// </summary>
    [Theory]
    [InlineData("Next checkpoint", 2, 5)]
    [InlineData("Previous checkpoint", 5, 0)]
    public void ADeveloperJumpIsMadeWhenTheSettingsClose(string button, int clicks, int target)
    {
        using HeadlessHost game = new GameSetup { Checkpoint = 3 }.Start();
        ProgressModule progress = game.Get<ProgressModule>();
        SceneObject player = game.Get<Respawner>().Object;
        game.RunFor(2);

        OpenDeveloperPanel(game);
        for (int i = 0; i < clicks; i++)
            game.Press(button);
        // Checkpoints count from 0, so the highest number shown is one less than their count.
        Assert.Equal(
            $"Level 1\nCheckpoint{target}/{progress.CheckpointsCount - 1}",
            game.Get<DeveloperModSwitcher>()._currentPositionText.Text
        );
        game.Press("Close");

        // The player is not placed exactly on the respawn point, so any position within 10 units
        // of it counts as arrived.
        game.RunUntil(
            () => Vector3.Distance(player.Position, progress.CheckPoints[target].RespwanPostition.Position) < 10,
            seconds: 5
        );
    }

    [Fact]
    public void ResettingProgressLocksEverythingAndStartsTheTutorial()
    {
        using HeadlessHost game = new GameSetup
        {
            Level = 2,
            Save = save => save.ProgressData.PrestigeOnLevel[1] = 4,
        }.Start();
        // Held from before the reset, so the checks below pass only if the reset writes to this
        // same record and does not swap in another.
        ProgressData progress = Records.ProgressData;
        int scenes = progress.LevelsCondition.Length;

        OpenDeveloperPanel(game);
        game.Press("Open all levels");
        Assert.DoesNotContain(false, progress.LevelsCondition);
        // Leaves a chosen jump pending, so that the reset is tested with one still waiting.
        game.Press("Next checkpoint");
        game.Press("Reset progress");

        Assert.True(BuildList.IsInTutorial);
        Assert.Equal(new bool[scenes], progress.LevelsCondition);
        Assert.Equal(new int[scenes], progress.PrestigeOnLevel);
        // The reset is pressed in a pause, so the clock has to be running again afterwards.
        Assert.Equal((false, 1f), (progress.TutorialIsDone, game.Runtime.Clock.Scale));
    }

    /// <summary>
    /// Call it with no panel open: the tap must open the settings, where all secret buttons are
    /// then pressed in a single visit.
    /// </summary>
    private static void OpenDeveloperPanel(HeadlessHost game)
    {
        game.Tap(Key.Escape);
        Array.ForEach(game.Get<DeveloperModSwitcher>()._buttons, game.Click);
    }
}
