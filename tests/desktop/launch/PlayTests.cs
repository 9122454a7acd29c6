/*
 * Starts the installed game on a virtual screen, plays it with keys and clicks, and judges it by
 * its pixels, save files, event records and log. A headless run of the same game comes first in
 * each test, to learn where the buttons lie and, for a returning player, to write the save.
 * StartLevel then launches the real game and waits until it is in a level. As the two run side by
 * side with the test, waits are written as conditions to be met in time, not as fixed pauses.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Tools;

namespace Hoverfair.Desktop.Tests;

/// <summary>The real executable, played by xdotool alone. Where its widgets lie is learned from the same game run headless.</summary>
public sealed class PlayTests : IDisposable
{
    private const int Riches = 1_000_000;
    private const int Kills = 5;

    private readonly VirtualScreen _screen = new(new WindowSize(640, 360));
    private readonly Installation _installation = new();

    /// <summary>
    /// Read from the save on each use, so it can change between two looks. Without a saved value it
    /// is null, and comparisons such as &gt;= are then false, which keeps a wait going.
    /// </summary>
    private int? Checkpoint => _installation.Saved("ProgressData", "CheckpointId");
    private int? Charges => _installation.Saved("MarketData", "JumpBonusCount");
    /// <summary>
    /// Coins and crystals together, so the price may be paid in either. It is null if one of them
    /// is missing.
    /// </summary>
    private int? Wealth =>
        _installation.Saved("WalletData", "CoinsAmount") + _installation.Saved("WalletData", "CrystalsAmount");

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own screen and installation, given
    /// back here.
    /// </summary>
    public void Dispose()
    {
        _screen.Dispose();
        _installation.Dispose();
    }

    [Fact]
    public void ANewPlayerOpensAndClosesTheSettingsRidesThroughCheckpointsAndQuits()
    {
        Area close = FindSettingsCloseButton();
        using Child game = StartLevel(Quality.High);

        _screen.Do("key Escape");
        Eventually.True(() => Shows(close));
        ClickUntil(close, () => !Shows(close));

        _screen.Do("keydown w");
        Eventually.True(() => Checkpoint >= 2);
        _screen.Do("keyup w");

        Quit(game);
        Assert.Equal(
            ["0", "1", "2"],
            _installation.Events("Checkpoint Progress").Take(3).Select(value => (string?)value!["Tutorial"])
        );
    }

    [Fact]
    public void AReturningPlayerResumesAtTheirCheckpointAndBuysAnItem()
    {
        // Must come before StartLevel, as it writes the save that the real game loads.
        Shop shop = PrepareRichPlayer(level: 3, checkpoint: 2);
        using Child game = StartLevel();
        Assert.Equal(3, (int?)_installation.Events("LevelStart")[^1]!["LevelNumber"]);
        Assert.Equal(2, Checkpoint);

        // Only once the shop has paused the race, since the checkpoint under the player pays as well.
        OpenBonusPage(shop);
        int? wealth = Wealth;
        // The click is repeated until the save shows a charge, so more than one may be bought. The
        // checks below therefore multiply the cost by the charges: three charges mean three times
        // the cost and three market events.
        ClickUntil(shop.Buy, () => Charges > 0);

        Quit(game);
        Assert.Equal(wealth - shop.Cost * Charges, Wealth);
        Assert.Equal(Charges, _installation.Events("Market").Length);
    }

    [Fact]
    public void AGameKilledWhileItSavesKeepsItsProgress()
    {
        Shop shop = PrepareRichPlayer(level: 1, checkpoint: 1);
        var chance = new Random();
        for (int kill = 0; kill < Kills; kill++)
        {
            // Read before the start, so the next assertion shows that the new run loaded what the
            // killed one had left.
            int? before = Charges;
            using Child game = StartLevel();
            Assert.Equal((1, before), (Checkpoint, Charges));

            OpenBonusPage(shop);
            _screen.PointAt(shop.Buy.Center);
            using Child buying = _screen.Begin("click --repeat 100000 --delay 2 1");
            Eventually.True(() => Charges > before + 20);
            int? seen = Charges;
            // A random wait below 100 ms lets each kill strike at another point of the saving.
            Thread.Sleep(chance.Next(100));
            game.Kill();
            buying.Kill();
            // The clicking may have been killed between press and release, which would leave the
            // button held down for the next round.
            _screen.Do("mouseup 1");

            // More charges than seen are fine, since buying went on after the look. Fewer would be
            // lost progress, and an unreadable save gives null, which fails too.
            Assert.True(Charges >= seen);
        }

        int? last = Charges;
        using Child survivor = StartLevel();
        Quit(survivor);
        Assert.Equal((1, last), (Checkpoint, Charges));
        Assert.DoesNotContain("backup", _installation.Log);
    }

    /// <summary>
    /// Panels that are closed or covered may have a button of the same name, so only one that can
    /// be reached counts. Single fails if there is none or more than one.
    /// </summary>
    private static Button CloseButton(HeadlessHost game) =>
        game
            .Runtime.Scenes.FindAll<Button>()
            .Single(button => button.Object.Name == "Close" && game.CanReach(button.Object));

    private Area PixelsOf(HeadlessHost game, Button button)
    {
        Screen screen = game.Runtime.Screen;
        // The headless screen takes the size of the real window, and a second passes for the
        // layout to follow. Only then do its pixels match those to be clicked.
        screen.PixelSize = new Vector2(_screen.Size.Width, _screen.Size.Height);
        game.RunFor(1);
        Area bounds = button.Widget.BoundsIn();
        return new Area(screen.ToPixel(bounds.Min), screen.ToPixel(bounds.Max));
    }

    private Area FindSettingsCloseButton()
    {
        using HeadlessHost game = new GameSetup { Level = 0 }.Start();
        game.Tap(Key.Escape);
        game.RunFor(1);
        return PixelsOf(game, CloseButton(game));
    }

    /// <summary>Writes the save, and finds the first card of the bonus page, which sells one double jump.</summary>
    private Shop PrepareRichPlayer(int level, int checkpoint)
    {
        using HeadlessHost game = new GameSetup
        {
            Level = level,
            Checkpoint = checkpoint,
            Save = saves =>
                (
                    saves.WalletData.CoinsAmount,
                    saves.WalletData.CrystalsAmount,
                    saves.MarketData.JumpBonusCount,
                    saves.MarketData.SkipCheckpointBonusCount
                ) = (Riches, Riches, 0, 0),
            Options = new HeadlessOptions { DataFolder = _installation.Folder },
        }.Start();
        // The shop doesn't open in a level's first moments, so the key has to wait. It opens only
        // because the save above sets the bonus charges to 0.
        game.RunFor(2);
        game.Tap(Key.Digit3);
        game.RunFor(1);
        ProductCard card = game.Get<MarketHandler>().Cards[0];
        return new Shop(PixelsOf(game, CloseButton(game)), PixelsOf(game, card.BuyButton), card.ItemData.Cost);
    }

    private Child StartLevel(Quality quality = Quality.Low)
    {
        // Events of earlier runs remain in the record, so the wait is for one more than before the
        // launch, not for the first.
        int starts = _installation.Events("LevelStart").Length;
        Child game = _installation.Start(_screen, quality);
        // An early exit ends the wait too, so that the assertion below can show the log at once.
        Eventually.True(() => game.HasExited || _installation.Events("LevelStart").Length > starts);
        Assert.False(game.HasExited, _installation.Log);
        _screen.AwaitWindow();
        return game;
    }

    /// <summary>A bonus button without charges opens the shop there, though not in a level's first moments.</summary>
    private void OpenBonusPage(Shop shop) =>
        Eventually.True(() =>
        {
            // Pressed again on each try, because a key that comes too early in the level has no
            // effect.
            _screen.Do("key 3");
            return Shows(shop.Close);
        });

    /// <summary>A close button is red, with a white cross.</summary>
    private bool Shows(Area closeButton) =>
        _screen.Share(closeButton, Hues.IsRed) > 0.2f && _screen.Share(closeButton, Hues.IsWhite) > 0.03f;

    /// <summary>A click misses while a panel is still swinging in.</summary>
    private void ClickUntil(Area button, Func<bool> condition) =>
        Eventually.True(() =>
        {
            // Clicks before it looks, and goes on until the condition holds, so a button must bear
            // being clicked more than once.
            _screen.Click(button.Center);
            return condition();
        });

    private void Quit(Child game)
    {
        // Closes the window as a player would, so an orderly shutdown with exit code 0 is part of
        // what is tested.
        _screen.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Error", _installation.Log);
    }

    private sealed record Shop(Area Close, Area Buy, int Cost);
}
