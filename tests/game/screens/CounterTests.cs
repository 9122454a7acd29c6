/*
 * Tests three displays that follow the saved records: the coin counter, the progress bar and the
 * crystal streak. Each test starts a game, changes a record or touches checkpoints, lets a
 * measured time pass and reads the widgets. Times are taken from the views' own bounce durations,
 * so the tests keep step when those are changed.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The wallet's counters, the progress bar and the crystal streak.</summary>
public class CounterTests
{
    [Theory]
    [InlineData(40, "+40")]
    [InlineData(-40, "-40")]
    [InlineData(0, null)]
    public void AChangeIsAnnouncedForOneBounceEvenInAPause(int change, string? announcement)
    {
        using HeadlessHost game = new GameSetup().Start();
        game.RunFor(3);
        game.Tap(Key.Escape);
        CoinView view = game.Get<CoinView>();

        // The record is changed directly and the view has to notice it while the game is paused. A
        // change of 0 must bring neither text nor bounce.
        Records.WalletData.CoinsAmount += change;
        game.RunFor(view._bounceDuration);
        Assert.Equal($"{Records.WalletData.CoinsAmount}", view._value.Text);
        Assert.Equal(announcement, view._countAdd.IsRunning ? view._countAdd.Text : null);
        Assert.Equal(change != 0, view._coinImage.Object.LocalScale.X > 1);

        // Together with the wait above this is just over two bounce durations, by which time the
        // text is gone and the coin is back at its exact size.
        game.RunFor(view._bounceDuration + 0.1f);
        Assert.False(view._countAdd.IsRunning);
        Assert.Equal(Vector3.One, view._coinImage.Object.LocalScale);
    }

    [Fact]
    public void TheProgressBarStartsAtTheSavedCheckpointAndThenRunsOneAhead()
    {
        using HeadlessHost game = new GameSetup { Checkpoint = 3 }.Start();

        // A scene starts between frames, so this looks before the rider has touched its checkpoint.
        game.Runtime.Scenes.Load(game.Scene.Name);
        game.RunFrames();
        Slider bar = game.Get<ProgressBarHandler>()._slider;
        Assert.Equal(3, bar.Value);

        // Reaching 4 puts the bar one ahead, at 5. Going back to 0 must leave it there, since the
        // bar does not run backwards.
        foreach (int checkpoint in new[] { 4, 0 })
        {
            Records.ProgressData.CheckpointId = checkpoint;
            Assert.Equal(5, bar.Value);
        }
    }

    [Fact]
    public void AFullRowOfCheckpointsPaysCrystalsByPrestigeAndAFallLosesTheRow()
    {
        using HeadlessHost game = new GameSetup { Save = save => save.ProgressData.PrestigeOnLevel[1] = 2 }.Start();
        game.RunFor(2);
        CrystalReceiveHandler streak = game.Get<CrystalReceiveHandler>();
        int row = streak._checkpointImages.Length;
        int crystals = Records.WalletData.CrystalsAmount;
        // Shared by all calls of Reach, so the second call goes on with new checkpoints instead of
        // touching the old ones again.
        int next = 1;
        Assert.Equal(0, Green());

        Reach(row - 1);
        Assert.Equal(row - 1, Green());
        // Moving the object 10 down stands in for a fall, and the row has to empty within three
        // seconds.
        streak.Object.Position += Direction.Down * 10;
        game.RunUntil(() => Green() == 0, seconds: 3);

        // The last of these arrives during the bounce and is not counted.
        Reach(row + 1);
        // The icon is opaque during the bounce and falls back to half transparency when the row is
        // cleared.
        Assert.Equal((row, 1f), (Green(), streak._crystalImage.Color.A));
        game.RunFor(2 * streak._bounceDuration + 0.1f);
        Assert.Equal((0, 0.5f), (Green(), streak._crystalImage.Color.A));
        // The save has prestige 2 on this level, and a full row then pays 3 crystals, once.
        Assert.Equal(crystals + 3, Records.WalletData.CrystalsAmount);

        int Green() => streak._checkpointImages.Count(image => image.Sprite == streak._greenCheckpointSprite);

        void Reach(int checkpoints)
        {
            for (int i = 0; i < checkpoints; i++)
                game.Touch(next++);
        }
    }
}
