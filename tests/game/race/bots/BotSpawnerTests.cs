/*
 * Pins down where bots are put when the player reaches a checkpoint and when a bot respawns. The
 * tests set a bot's checkpoint index by hand, then either assign the player's CheckpointId or call
 * Respawn, and read the new index at once. No frame runs in between, so the spawner must react
 * within the call itself.
 */
using Hoverfair.Game.Race;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Race;

public sealed class BotSpawnerTests
{
    /// <summary>
    /// With the player at 2, a bot at 1 and behind is moved to 3, while those at 2 and 4 are left
    /// alone. One at 5 has its index brought back to 3 but stays where it rides.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, false)]
    [InlineData(4, false, 4, false)]
    [InlineData(1, true, 3, true)]
    [InlineData(5, false, 3, false)]
    public void ReachingCheckpointTwoMovesUpOnlyTheBotsThatLag(int index, bool isBehind, int newIndex, bool moves)
    {
        using var track = new Racetrack();
        BotComponentsHolder bot = track.Bots[0];
        bot.Respawner.UpdateRespawnPosition(track.Checkpoints[index].RespwanPostition, index);
        bot.Object.Position = track.Body.Position + Direction.Right * (isBehind ? -20 : 20);

        GameProbes.Records.ProgressData.CheckpointId = 2;

        Assert.Equal(newIndex, bot.Respawner.CurrentCheckpointIndex);
        Assert.Equal(moves, bot.Object.Position == track.Checkpoints[3].RespwanPostition.Position);
    }

    /// <summary>
    /// A bot at 2 keeps its place while 3 allows spawns, goes to 4 if only 3 is closed, and retires
    /// if both are. Those at 0 and 4 come to 3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 2, 2)]
    [InlineData(new int[0], 0, 3)]
    [InlineData(new int[0], 4, 3)]
    [InlineData(new[] { 3 }, 2, 4)]
    [InlineData(new[] { 3 }, 3, 3)]
    [InlineData(new[] { 3, 4 }, 2, null)]
    public void WithThePlayerAtTwoARespawningBotStaysNearOrRetires(int[] spawnless, int index, int? expected)
    {
        using var track = new Racetrack(setup: new GameSetup { Checkpoint = 2 });
        track.Game.Get<BotSpawner>()._spawnlessCheckpointsIndexes = spawnless;
        AiRespawner bot = track.Bots[0].Respawner;
        bot.UpdateRespawnPosition(track.Checkpoints[index].RespwanPostition, index);

        bot.Respawn();

        // An inactive bot has retired, which the rows write as null.
        Assert.Equal(expected, bot.Object.Active ? bot.CurrentCheckpointIndex : null);
    }

    [Theory]
    [InlineData(new int[0], 2, new[] { 2, 3 })]
    [InlineData(new[] { 3, 4 }, 2, new[] { 2 })]
    [InlineData(new[] { 4, 3 }, 3, new[] { 2 })]
    public void AFreeBotIsPlacedAtTheCheckpointReachedOrTheNextButNeverAtASpawnlessOne(
        int[] spawnless,
        int reached,
        int[] expected
    )
    {
        using var track = new Racetrack();
        var spawner = track.Game.Get<BotSpawner>();
        (spawner._spawnlessCheckpointsIndexes, spawner._spawnChance) = (spawnless, 1);
        AiRespawner free = track.Bots.First(bot => !bot.Object.Active).Respawner;
        // Keeps each place once and in order, so it can be compared directly with the ascending
        // expected list.
        SortedSet<int> places = [];

        for (int draw = 0; draw < 40; draw++)
        {
            // Resets the index to 0 before each draw, so a 0 afterwards means that the bot was not
            // placed; the final check drops those. Forty draws give both candidate checkpoints
            // ample chance to turn up.
            free.UpdateRespawnPosition(free.Object, 0);
            GameProbes.Records.ProgressData.CheckpointId = reached;
            places.Add(free.CurrentCheckpointIndex);
        }

        Assert.Equal(expected, places.Where(place => place != 0));
    }

    /// <summary>
    /// The resource is removed before the game starts, so the loader meets the gap on its first
    /// read. It must log one error and still hand out names.
    /// </summary>
    [Fact]
    public void WithoutTheNicknamesBotsAreNumberedAndTheLogSaysSo()
    {
        using var track = new Racetrack(
            setup: new GameSetup { Adjust = app => app.Resources.Remove("NicknameDatabase") }
        );

        Assert.Equal(
            "NicknameDatabase.txt not found in Resources folder!",
            Assert.Single(track.Game.TakeErrors()).Message
        );
        Assert.Matches(@"^Player\d{1,3}$", track.Game.Get<BotNameLoader>().GetRandomName());
    }
}
