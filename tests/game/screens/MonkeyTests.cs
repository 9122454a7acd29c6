/*
 * Plays the game with random input and checks after each act that no count has gone below zero.
 * Every round ends with FindTheWayBack, which must reach a rideable game whose clock runs at
 * normal speed. Act chooses what to do, with ClickAnyButton and SkipAhead as its larger choices.
 * One seed feeds both the game and the choices, so that a failing case can be played again.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>Random clicks, keys and waits. Any logged error fails a run when its game is disposed of.</summary>
public class MonkeyTests
{
    private const int Rounds = 12;
    /// <summary>
    /// With 12 rounds this makes 480 acts for each seed.
    /// </summary>
    private const int ActsPerRound = 40;

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 6, true)]
    [InlineData(3, 0, true)]
    [InlineData(4, 1, false)]
    [InlineData(5, 6, false)]
    public void WhateverThePlayerDoesClosingLeadsBackToARunningGame(ulong seed, int level, bool isOnline)
    {
        using HeadlessHost game = new GameSetup
        {
            Level = level,
            IsOnline = isOnline,
            Save = save => (save.WalletData.CoinsAmount, save.WalletData.CrystalsAmount) = (2500, 60),
            Options = new() { Seed = seed, FramesPerSecond = 20 },
        }.Start();
        var chance = new Chance(seed);
        game.RunFor(PastAllCooldowns);

        for (int round = 0; round < Rounds; round++)
        {
            for (int act = 0; act < ActsPerRound; act++)
            {
                Act(game, chance);
                // Checked after every act, so a failure points at the act that caused it and
                // prints all counts.
                Assert.True(Holdings.Now().Least >= 0 && Records.WalletData.AdScoreAmount >= 0, $"{Holdings.Now()}");
            }
            FindTheWayBack(game);
            Assert.Equal(1, game.Runtime.Clock.Scale);
        }
    }

    private static void Act(HeadlessHost game, Chance chance)
    {
        // The limits are cumulative and read from the top: a draw of 41 misses the first arm and
        // taps Escape. A new arm therefore takes its share from the ones below it.
        Action act = chance.Whole(0, 100) switch
        {
            < 40 => () => ClickAnyButton(game, chance),
            < 52 => () => game.Tap(Key.Escape),
            < 58 => () => game.ClickAt(AnyPoint()),
            < 62 => () => game.Drag(AnyPoint(), AnyPoint(), frames: 3),
            < 70 => () => game.Tap(chance.Pick(Enum.GetValues<Key>())),
            < 76 => () => game.Hold(chance.Pick([Key.W, Key.W, Key.A, Key.D]), isDown: chance.Value() < 0.6f),
            < 83 => () => SkipAhead(game, chance),
            < 96 => () => game.RunFor(chance.Between(0, 1.5f)),
            _ => () => game.RunFor(chance.Between(6, 20)),
        };
        act();

        // Points are measured from the middle of the canvas, so half its size either way covers
        // all of it. Each call draws a new point, which gives a drag two different ends.
        Vector2 AnyPoint() => new Vector2(chance.Between(-0.5f, 0.5f), chance.Between(-0.5f, 0.5f)) * Canvas.DesignSize;
    }

    private static void ClickAnyButton(HeadlessHost game, Chance chance)
    {
        // Searches all loaded scenes, not just the level's, so buttons of things lying over the
        // game are found too. If none can be reached, the act does nothing.
        Button[] inReach =
        [
            .. game.Runtime.Scenes.FindAll<Button>().Where(button => game.Runtime.Screen.CanReach(button.Object)),
        ];
        if (inReach.Length > 0)
            game.ClickAt(chance.Pick(inReach).Widget.BoundsIn().Center);
    }

    /// <summary>Brings about what random keys would take too long for: a ripe gift, a fall, checkpoints and the finish.</summary>
    private static void SkipAhead(HeadlessHost game, Chance chance)
    {
        // These shortcuts bypass the widgets, so they are left out while the game stands still,
        // when no player could bring them about.
        if (game.Runtime.Clock.Scale == 0 || game.Runtime.IsSuspended)
            return;
        // A 0 ripens the gift, a 1 makes the rider fall, and other draws touch a checkpoint up to
        // ten ahead. Near the end the last checkpoint is the limit, which finishes the level.
        int what = chance.Whole(0, 5);
        if (what == 0)
            TemporaryGiftTimer.Instance.FinshWork();
        else if (what == 1)
            game.Get<Respawner>().Respawn();
        else
            game.Touch(
                Math.Min(
                    Records.ProgressData.CheckpointId + chance.Whole(1, 10),
                    game.Get<ProgressModule>().CheckpointsCount - 1
                )
            );
    }

    private static void FindTheWayBack(HeadlessHost game)
    {
        // Escape cannot leave the level list when it has no close button, so that state ends the
        // search too, and a level is then picked by a click.
        game.EscapeUntil(() => CanRide() || MustChooseALevel());
        if (CanRide())
            return;
        game.Click(game.Get<LevelCard>()._button);
        game.EscapeUntil(CanRide);

        bool CanRide() => game.CanReach(game.Get<Stick>().Object);

        bool MustChooseALevel() =>
            !game.Get<LevelSelectPanel>()._closeButton.Active && game.CanReach(game.Get<LevelCard>()._button.Object);
    }
}
