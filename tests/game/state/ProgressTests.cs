/*
 * Touches checkpoints in a headless game and checks the coins, the saved progress and the
 * analytics events that follow. The tests go through ProgressModule, which reacts to touches, to
 * being disabled and to requests for another level. Rewards come from the Level table and grow
 * with the prestige on the level. Expected amounts are differences from values read after the
 * start.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>Checkpoints, what they pay, and the end of a level.</summary>
public sealed class ProgressTests
{
    private static int Coins => Records.WalletData.CoinsAmount;

    [Fact]
    public void OnlyThePlayersFirstVisitIsSavedPaidAndReported()
    {
        using HeadlessHost game = new GameSetup
        {
            Checkpoint = 2,
            Save = save => save.ProgressData.PrestigeOnLevel[1] = 2,
        }.Start();
        (int reward, int before, int counted) = (
            Level.All[1].CheckpointReward,
            Coins,
            Records.ProgressData.CountCoinsOnLevel
        );

        string[] events = game.EventsDuring(() =>
        {
            // Three of these four touches must have no effect: an AI racer's at 4, the player's at
            // 1, which lies behind the start at 2, and the second at 3.
            game.Get<ProgressModule>().CheckPoints[4].OnTriggerEntered(game.Get<AiRespawner>().Object.Get<Collider>());
            game.Touch(checkpoint: 1);
            game.Touch(checkpoint: 3);
            game.Touch(checkpoint: 3);
        });

        Assert.Equal(["""Checkpoint Progress {"Level_1" : "3"}""", "CommonData"], events);
        // Prestige 2 triples the payment, as the factor is prestige plus one, but the level's own
        // count takes the plain reward.
        Assert.Equal((3 * reward, reward), (Coins - before, Records.ProgressData.CountCoinsOnLevel - counted));
        Assert.Equal(3, (int)game.OnDisk()["ProgressData_v0.1"]!["CheckpointId"]!);
    }

    /// <summary>
    /// Finishing level 2 brings the unlocked levels to three; level 6 has none after it, so the
    /// count is six.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(6, 6)]
    public void TheLastCheckpointUnlocksTheNextLevelAndReportsTheOldPrestigeOnce(int level, int unlocked)
    {
        using HeadlessHost game = new GameSetup { Level = level }.Start();
        ProgressModule progress = game.Get<ProgressModule>();
        int finishes = 0;
        progress.LevelFinished += () => finishes++;

        string[] events = game.EventsDuring(() =>
        {
            game.Touch(progress.CheckpointsCount - 1);
            // Disabling the module also reports a finish if none was sent, as the tutorial shows,
            // so Single below proves that it is not sent twice.
            progress.Enabled = false;
        });

        var saved = game.OnDisk()["ProgressData_v0.1"]!;
        // The report carries prestige 0, although the file already holds 1 for this level.
        Assert.Equal(
            $$"""LevelFinish {"LevelNumber": {{level}}, "PrestigeLevel": 0}""",
            events.Single(sent => sent.StartsWith("LevelFinish"))
        );
        Assert.Equal((1, 1), (finishes, (int)saved["PrestigeOnLevel"]![level]!));
        Assert.Equal(unlocked, saved["LevelsCondition"]!.AsArray().Count(flag => (bool)flag!));
    }

    [Fact]
    public void TheTutorialsEndOnlyUnlocksTheFirstLevelAndItsFinishIsReportedOnLeaving()
    {
        using HeadlessHost game = new GameSetup { Level = 0 }.Start();
        ProgressModule progress = game.Get<ProgressModule>();
        int last = progress.CheckpointsCount - 1;

        // Touching the last tutorial checkpoint sends only the checkpoint's event; LevelFinish
        // follows when the module is disabled.
        Assert.Equal(
            [$$"""Checkpoint Progress {"Tutorial" : "{{last}}"}"""],
            game.EventsDuring(() => game.Touch(last))
        );
        Assert.True(Records.ProgressData.LevelsCondition[1]);
        Assert.Equal(0, Records.ProgressData.PrestigeOnLevel.Sum());
        Assert.Equal(
            ["""LevelFinish {"LevelNumber": 0, "PrestigeLevel": 0}"""],
            game.EventsDuring(() => progress.Enabled = false)
        );
    }

    [Fact]
    public void ACheckpointPastTheEndStartsAtTheNextToLastAndOnlyUnlockedLevelsLoad()
    {
        using HeadlessHost game = new GameSetup { Level = 2, Checkpoint = 99 }.Start();
        ProgressModule progress = game.Get<ProgressModule>();
        // A start past the end falls back to the last checkpoint but one, so the final one is
        // still to be reached. Looking up index 99 gives the last one instead.
        Assert.Same(progress.CheckPoints[^2].RespwanPostition, progress.GetRespawnPosition());
        Assert.Same(progress.CheckPoints[^1], progress.GetCheckpointByIndex(99));
        int before = Coins;

        // Level 3 is still locked, so neither the scene nor the coins may change.
        progress.LoadLevel(3);
        game.RunFrames();
        Assert.Equal((2, before), (game.Scene.BuildIndex, Coins));

        progress.LoadLevel(1);
        game.RunFrames();
        Assert.Equal(
            (1, 1, 0),
            (game.Scene.BuildIndex, Records.ProgressData.LevelId, Records.ProgressData.CheckpointId)
        );
        // The payment is the checkpoint reward of level 2, the level being left, not of the one
        // being loaded.
        Assert.Equal(before + Level.All[2].CheckpointReward, Coins);
    }
}
