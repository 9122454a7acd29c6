/*
 * Checks the bots as opponents: how they line up and set off, how their pace follows the player,
 * how they ride a full level and what becomes of one that is stuck. Some tests read the bots after
 * a fixed time, others count their events while the race runs. Bots come from the spawner's pool,
 * which also holds inactive ones, so the grid is taken from the live ones only.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Race;

public sealed class BotRaceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void NamedBotsWaitOnTheGridAndSetOffWithThePlayerInLanesOfTheirOwn(int checkpoint)
    {
        using var track = new Racetrack(setup: new GameSetup { Checkpoint = checkpoint });
        SceneObject[] grid = [.. track.Bots.Select(bot => bot.Object).Where(bot => bot.IsLive)];
        Assert.InRange(grid.Length, 3, 6);
        // Letters alone prove that the name came from the nickname list, as the fallback names end
        // in digits.
        Assert.All(grid, bot => Assert.Matches("^[A-Za-z]+$", bot.FindAll<WorldText>().Single().Text));

        // Nobody has pressed a key yet, so after 8 s the bots must still be near the player.
        track.Game.RunFor(8);
        Assert.All(grid, bot => Assert.InRange(Vector3.Distance(bot.Position, track.Body.Position), 8, 45));

        track.Press(Key.W, 1.2f);
        Assert.All(grid, bot => Assert.InRange(bot.Get<RigidBody>().Velocity.X, 60, 130));
        // Sorted by Z, neighbours can be compared pairwise, and a gap above 4 between each pair
        // means that no two share a lane.
        float[] lanes = [.. grid.Select(bot => bot.Position.Z).Order()];
        Assert.All(lanes.Zip(lanes.Skip(1)), pair => Assert.True(pair.Second - pair.First > 4));
    }

    [Fact]
    public void EveryRacerHasAccessoriesOfItsOwn()
    {
        using var track = new Racetrack();
        SceneObject[] racers = [track.Board.Object, .. track.Bots.Select(bot => bot.Object)];

        Assert.All(
            racers,
            racer =>
            {
                AccessoriesHolder own = racer.FindAll<AccessoriesHolder>().Single();
                Assert.All(racer.FindAll<CharacterViewController>(), view => Assert.Same(own, view._accessoriesHolder));
            }
        );
    }

    /// <summary>
    /// Handlers are attached to the whole pool before the ride, so bots that join later are counted
    /// too. The frame rate and seed vary together, and the limits are wide enough to hold for both.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(144, 3)]
    public void BotsMakeARaceOfTheFirstLevel(int framesPerSecond, ulong seed)
    {
        using var track = new Racetrack(framesPerSecond, new GameSetup { Options = new() { Seed = seed } });
        (int jumps, int boosts, int knocks, int falls, int stalls) = (0, 0, 0, 0, 0);
        HashSet<string> poses = [];
        foreach (BotComponentsHolder bot in track.Bots)
        {
            var physics = bot.Object.Get<AiPhysicsInteractionHandler>();
            physics.OnJump += () => jumps++;
            physics.OnAcceleration += () => boosts++;
            physics.OnStunned += () => knocks++;
            // An idle bot counts as stalled only while it is behind the player.
            physics.MaxIdleTimeReached += () => stalls += bot.Object.Position.X < track.Body.Position.X ? 1 : 0;
            // A respawn counts as a fall only if the bot was dropping faster than 60 when it
            // began; other respawns are left out.
            bot.Respawner.RespawnStarted += () => falls += bot._rigidBody!.Velocity.Y < -60 ? 1 : 0;
        }

        RideReport report = Ride.ToTheFinish(track.Game, () => poses.Add(track.Bots[0]._trickAnimator.StateName));

        Assert.True(report.Finished);
        Assert.InRange(report.BotsInViewShare, 0.7, 1);
        Assert.InRange(report.TopSpeed, 80, 95);
        Assert.True(jumps > 10 && boosts > 0 && knocks > 0, $"{jumps} jumps, {boosts} boosts, {knocks} knocks");
        Assert.True(poses.Overlaps(["Frontside360", "Backside360"]));
        Assert.InRange(falls, 0, 2);
        Assert.Equal(0, stalls);
    }

    /// <summary>
    /// The leads are written as if the greatest distance were 50 and are scaled to the real
    /// setting. The rows straddle the limits: beyond 50 behind a bot speeds up, beyond 50 ahead it
    /// slows, and beyond 75 ahead it slows further.
    /// </summary>
    [Theory]
    [InlineData(-51, 90, 100)]
    [InlineData(-49, 80, 85)]
    [InlineData(49, 80, 85)]
    [InlineData(74, 75, 79)]
    [InlineData(76, 65, 74)]
    public void TheRubberBandSetsABotsPaceByItsLead(float lead, float least, float most)
    {
        using var track = new Racetrack();
        SceneObject bot = track.Bots[0].Object;
        float scale = track.Game.Get<GlobalAiSpeedHandler>()._maxDistanceToplayer / 50;
        // Changes X alone, to the player's X plus the scaled lead, so the bot keeps its lane and
        // height.
        bot.Position += Direction.Right * (track.Body.Position.X + lead * scale - bot.Position.X);

        track.Game.RunFor(6);

        Assert.InRange(bot.Get<PathFollower>().MaxSpeed, least, most);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ABotThatCannotMoveIsSentBackOnceForEachIdleSpellUntilItIsRetired(int framesPerSecond)
    {
        using var track = new Racetrack(framesPerSecond);
        // With no chance of a spawn, the retired bot cannot be put back on the track before the
        // last check.
        track.Game.Get<BotSpawner>()._spawnChance = 0;
        track.Game.RunFor(5);
        track.Press(Key.W, 0.2f);
        BotComponentsHolder bot = track.Bots[0];
        int respawns = 0;
        bot.Respawner.Respawned += () => respawns++;

        bot.Object.Get<PathFollower>().Enabled = false;
        // The checks fall 2.9, 3.3, 5.8 and 6.4 s after the bot stops, on both sides of the first
        // two respawns. The last, at 18.4 s, finds six respawns and the bot inactive.
        track.Game.RunFor(2.9f);
        Assert.Equal(0, respawns);
        track.Game.RunFor(0.4f);
        Assert.Equal(1, respawns);
        track.Game.RunFor(2.5f);
        Assert.Equal(1, respawns);
        track.Game.RunFor(0.6f);
        Assert.Equal(2, respawns);

        track.Game.RunFor(12);
        Assert.Equal(6, respawns);
        Assert.False(bot.Object.Active);
    }
}
