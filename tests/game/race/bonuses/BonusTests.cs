/*
 * Uses the three bonuses by their number keys in a running race and checks charges, payouts,
 * analytics events and the shop. Start writes the same number of charges for each bonus into the
 * save before the game begins. The tests then read the results back from the live save records and
 * from the events sent during an action.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Race;

public sealed class BonusTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the records of the game now running.
    /// </summary>
    private static MarketData Charges => GameProbes.Records.MarketData;

    /// <summary>
    /// A prestige of 1 already doubles the reward, and the bonus adds one base reward rather than
    /// doubling again: 3 times with it, 2 times without. The second tap, at half time, neither
    /// spends a charge nor restarts the timer.
    /// </summary>
    [Fact]
    public void TheCoinMultiplierPaysTheBaseRewardOnceMoreUntilItsTimeIsUp()
    {
        using Racetrack track = Start(charges: 2, save => save.ProgressData.PrestigeOnLevel[1] = 1);
        var bonus = track.Game.Get<CoinMultiplier>();
        int reward = track.Game.Get<SoftEconomyModule>()._checkpointReward;

        track.Game.Tap(Key.Digit2);
        track.Game.RunFor(bonus._bonusDuration / 2);
        track.Game.Tap(Key.Digit2);
        Assert.Equal(1, Charges.CoinBonusCount);
        Assert.Equal(0.5f, bonus._activeBonusMask.FillAmount, 0.01f);
        Assert.Equal(3 * reward, PayFor(1));

        track.Game.RunFor(bonus._bonusDuration / 2);
        Assert.False(bonus._activeBonusMask.Object.Active);
        Assert.Equal(2 * reward, PayFor(2));

        // Takes a different checkpoint for each payment and returns only the coins gained by
        // touching it.
        int PayFor(int checkpoint)
        {
            int before = GameProbes.Records.WalletData.CoinsAmount;
            track.Game.Touch(checkpoint);
            return GameProbes.Records.WalletData.CoinsAmount - before;
        }
    }

    [Fact]
    public void TheTeleportCountsTheNextCheckpointAndIsNotSpentTwiceOnOneRespawn()
    {
        using Racetrack track = Start(charges: 3);
        // Shortened so that the third tap, 0.2 s after the second, is past the click cooldown and
        // must be held back by the respawn instead.
        track.Game.Get<BonusManager>()._clickColldown = 0.1f;

        string[] events = track.Game.EventsDuring(() =>
        {
            track.Game.Tap(Key.Digit3);
            track.Game.Tap(Key.Digit3);
            track.Game.RunFor(0.2f);
            track.Game.Tap(Key.Digit3);
            track.WaitOutRespawn();
            track.Game.RunFor(0.1f);
        });

        // Three taps send two use events but cost a single charge: 3 become 2, and the checkpoint
        // advances by one.
        Assert.Equal(2, events.Count(sent => sent.StartsWith("Bonus use") && sent.Contains("Teleport")));
        Assert.Equal(2, Charges.SkipCheckpointBonusCount);
        Assert.Equal(1, GameProbes.Records.ProgressData.CheckpointId);
    }

    [Theory]
    [InlineData(Key.Digit1, "DoubleJump bonus button")]
    [InlineData(Key.Digit2, "Coin bonus button")]
    [InlineData(Key.Digit3, "Teleport bonus button")]
    public void WithoutAChargeAButtonOpensTheShop(Key key, string placement)
    {
        using Racetrack track = Start(charges: 0);

        string[] events = track.Game.EventsDuring(() => track.Game.Tap(key));

        Assert.Contains(events, sent => sent.StartsWith("Open market") && sent.Contains(placement));
        Assert.True(track.Game.Get<MarketHandler>().Object.IsLive);
    }

    /// <summary>
    /// The extra preparation runs after the charges are set, so it can override them. One second
    /// then passes before the first key press.
    /// </summary>
    private static Racetrack Start(int charges, Action<SaveManager>? prepare = null)
    {
        var track = new Racetrack(
            setup: new GameSetup
            {
                Save = save =>
                {
                    save.MarketData.CoinBonusCount =
                        save.MarketData.JumpBonusCount =
                        save.MarketData.SkipCheckpointBonusCount =
                            charges;
                    prepare?.Invoke(save);
                },
            }
        );
        track.Game.RunFor(1);
        return track;
    }
}
