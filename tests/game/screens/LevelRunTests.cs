/*
 * Follows a level from its choice in the list over the ride, the finish and the chest to the
 * prestige bar and the next level. The first test walks the whole way; the others begin at a
 * finished level and vary one thing, such as the network, the advert or the prestige. They use
 * Finished to get there quickly. Since adverts stand between a press and its effect, many checks
 * look both before and after one.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>From the level list through the finish and its chest to the next level, by clicks on the real widgets.</summary>
public class LevelRunTests
{
    [Fact]
    public void ALevelIsChosenRiddenRewardedAndFollowedByTheNext()
    {
        using HeadlessHost game = new GameSetup { Level = 1, Checkpoint = 3 }.Start();
        WalletData wallet = Records.WalletData;
        ProgressData progress = Records.ProgressData;

        // One long frame puts the cooldowns behind the game, so that the press on Start really
        // brings an advert.
        game.Runtime.RunFrame(PastAllCooldowns);
        game.Press("Levels");
        Assert.Equal([1], OpenLevels(game));
        Scene left = game.Scene;
        Assert.Contains("LevelSelectPanel", game.EventsDuring(() => game.Press("Start"))[0]);
        // The press alone only asks for the advert; the scene may change after it has been
        // watched. The new ride then starts at checkpoint 0, not at the saved 3.
        Assert.Same(left, game.Scene);
        game.SitThroughAdvert();
        Assert.NotSame(left, game.Scene);
        Assert.Equal(0, progress.CheckpointId);

        // Coins already counted for this level are part of the wallet, so they are taken off to
        // find the amount before the ride.
        int coinsAtStart = wallet.CoinsAmount - progress.CountCoinsOnLevel;
        Assert.True(Ride.ToTheFinish(game).Finished);
        game.CloseWhatCovers(game.Get<FinishPanel>());
        int won = Level.All[1].CheckpointReward * game.Get<ProgressModule>().CheckpointsCount;
        Assert.Equal(coinsAtStart + won, wallet.CoinsAmount);
        Assert.Equal($"{won}", game.Get<FinishPanel>()._coinsCount.Text);
        // Without any crystals won, the doubling checked below would pass even if nothing were
        // paid.
        Assert.NotEqual(0, progress.CountCrystalsOnLevel);

        // Read before the claim, while the chest still shows its picture and amount.
        ItemData gift = ChestGift(game);
        (int coins, int crystals) = (wallet.CoinsAmount, wallet.CrystalsAmount);
        string[] events = game.EventsDuring(() => game.Press("Claim"));
        game.SitThroughAdvert();
        Assert.Contains("FinishPanel", Assert.Single(events));
        // The ride's coins are already in the wallet, so a claim pays them a second time and adds
        // the gift.
        Assert.Equal(coins + won + gift.CoinReward, wallet.CoinsAmount);
        Assert.Equal(crystals + progress.CountCrystalsOnLevel + gift.CrystalsReward, wallet.CrystalsAmount);

        game.Press("Onward");
        Assert.Equal(Level.All[2].Name, game.Scene.Name);
        Assert.Equal(1, game.Runtime.Clock.Scale);
        game.Press("Levels");
        // Finishing level 1 has opened level 2, and the first card shows a prestige of 1.
        Assert.Equal([1, 2], OpenLevels(game));
        Assert.Equal("1", game.Get<LevelCard>()._prestigeLevelText!.Text);
    }

    /// <summary>
    /// Both ways out, declining and leaving the advert early, must cost and pay nothing, and must
    /// still lead on to the prestige panel with the clock running.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAWholeAdvertTheChestPaysNothing(bool beginsAdvert)
    {
        using HeadlessHost game = Finished(level: 1);
        Holdings before = Holdings.Now();

        game.Press(beginsAdvert ? "Claim" : "Continue");
        if (beginsAdvert)
            game.SitThroughAdvert(toTheEnd: false);

        Assert.Equal(before, Holdings.Now());
        Assert.False(game.Get<FinishPanel>().IsRunning);
        Assert.True(game.Get<PrestigePanel>().IsRunning);
        Assert.Equal(1, game.Runtime.Clock.Scale);
    }

    [Fact]
    public void OfflineAChosenLevelStartsWhenOurOwnPosterHasBeenClosed()
    {
        using HeadlessHost game = new GameSetup { IsOnline = false }.Start();
        game.RunFor(5);
        game.Runtime.RunFrame(PastAllCooldowns);
        Scene left = game.Scene;

        game.Press("Levels");
        game.Press("Start");
        game.RunFor(7);
        // After seven seconds the poster still holds the game: same scene, no sound. Only Escape
        // lets the level load and the sound return.
        Assert.Equal((left, 0), (game.Scene, game.Runtime.Audio.MasterVolume));
        game.Tap(Key.Escape);

        Assert.NotSame(left, game.Scene);
        Assert.Equal((1, false), (game.Runtime.Audio.MasterVolume, game.Runtime.Audio.IsPaused));
    }

    [Fact]
    public void OfflineTheChestCannotBeClaimed()
    {
        using HeadlessHost game = Finished(level: 1, isOnline: false);
        GiftPanel chest = game.Get<LevelFinishGiftHandler>()._chestPanel;

        Assert.False(game.CanReach(chest._claimButton!.Object));
        // The close button has to stay in reach, or an offline player would be stuck at the chest.
        Assert.True(game.CanReach(chest._closeButton!.Object));
    }

    /// <summary>
    /// With prestige 1 saved, two icons are lit at first and three after the bar has filled to 200
    /// / 3 = 66. Icons stop at four and the bar at 100, so prestige 7 shows no new step.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 33)]
    [InlineData(1, 2, 3, 66)]
    [InlineData(2, 3, 4, 100)]
    [InlineData(7, 4, 4, 100)]
    public void ThePrestigeBarFillsTheStepJustEarned(int prestige, int litAtFirst, int litAtLast, float filled)
    {
        using HeadlessHost game = Finished(level: 1, prestige);
        PrestigePanel panel = game.Get<PrestigePanel>();

        game.Press("Continue");
        Assert.Equal(litAtFirst, Lit());
        game.RunFor(2);

        Assert.Equal((litAtLast, filled), (Lit(), panel._slider.Value));
        // The saved number goes on rising past what the icons can show, here from 7 to 8 in the
        // last case.
        Assert.Equal(prestige + 1, Records.ProgressData.PrestigeOnLevel[1]);

        int Lit() => panel._prestigeIcons.Count(icon => icon._openedVisual.Active);
    }

    [Fact]
    public void AfterTheFinalLevelThePlayerMustChooseOne()
    {
        using HeadlessHost game = Finished(Level.All[^1].Number);
        LevelSelectPanel list = game.Get<LevelSelectPanel>();

        game.Press("Continue");
        game.Press("Onward");
        Assert.True(list.IsRunning);
        // No next level exists, so the list opens without a way to close it.
        Assert.False(list._closeButton.IsLive);

        // The cards begin with level 1, so the card at index 2 belongs to level 3.
        game.Click(list._levelCards[2]._button);
        Assert.Equal(Level.All[3].Name, game.Scene.Name);
    }

    [Fact]
    public void TheTutorialEndsWithoutChestOrPrestige()
    {
        using HeadlessHost game = Finished(Level.TutorialNumber);
        GiftPanel chest = game.Get<LevelFinishGiftHandler>()._chestPanel;
        PrestigePanel prestige = game.Get<PrestigePanel>();

        // The handler is called directly, and after the tutorial it must not even ask for an
        // advert.
        Assert.Empty(game.EventsDuring(chest.ClaimClick));
        game.Press("Continue");

        Assert.False(prestige.Object.Active);
        Assert.Equal(1, game.Runtime.Clock.Scale);
    }

    /// <summary>
    /// Five more scenes add only four places. That fits a least length of 10, which nine scenes do
    /// not fill, while fourteen need 14.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 14)]
    public void AMissingPrestigeArrayIsReplacedByOneThatCoversEveryScene(int extraScenes, int length)
    {
        var extra = new SceneDefinition("Extra", scene => scene.Add("Prestige").Add(new PrestigeHolder()));
        using HeadlessHost game = new GameSetup
        {
            Adjust = app => app.Scenes.AddRange(Enumerable.Repeat(extra, extraScenes)),
        }.Start();
        PrestigeHolder holder = game.Get<PrestigeHolder>();
        // Switching the holder off and on makes it run its start-up step again, this time with the
        // array missing.
        holder.Enabled = false;
        Records.ProgressData.PrestigeOnLevel = null!;

        string[] events = game.EventsDuring(() => holder.Enabled = true);

        Assert.Equal(new int[length], Records.ProgressData.PrestigeOnLevel);
        // Both must hold the same array, otherwise prestige written through one would be missed by
        // the other.
        Assert.Same(Records.ProgressData.PrestigeOnLevel, holder.PrestigeData);
        Assert.Contains("PrestigeOnLevel == null", events[0]);
    }

    /// <summary>
    /// Touches only the last checkpoint instead of riding, then clears whatever covers the finish
    /// panel. The caller must dispose of the returned game.
    /// </summary>
    private static HeadlessHost Finished(int level, int prestige = 0, bool isOnline = true)
    {
        HeadlessHost game = new GameSetup
        {
            Level = level,
            IsOnline = isOnline,
            Save = save => save.ProgressData.PrestigeOnLevel[level] = prestige,
        }.Start();
        game.Touch(game.Get<ProgressModule>().CheckpointsCount - 1);
        game.CloseWhatCovers(game.Get<FinishPanel>());
        return game;
    }

    /// <summary>
    /// A level counts as open when its button can be reached, so the level list has to be on
    /// screen.
    /// </summary>
    private static int[] OpenLevels(HeadlessHost game) =>
        [
            .. game
                .Scene.FindAll<LevelCard>()
                .Where(card => game.CanReach(card._button.Object))
                .Select(card => card.LevelIndex),
        ];

    private static ItemData ChestGift(HeadlessHost game)
    {
        GiftPanel chest = game.Get<LevelFinishGiftHandler>()._chestPanel;
        // Picture and amount together must fit exactly one gift; Single throws on none or on
        // several.
        return ShopCatalogue.ChestGifts.Single(gift =>
            gift.Sprite == chest._giftTypeImage.Sprite && $"{gift.Amount}" == chest._giftAmount.Text
        );
    }
}
