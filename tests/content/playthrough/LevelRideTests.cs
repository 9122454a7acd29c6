/*
 * Rides each level in two ways that should end very differently. The first resumes near the end
 * with the autopilot at 144 frames a second, finishes, and then throws the board at the yard's
 * edge. The second holds W and nothing else, and must stall before half the way, which shows that
 * a level can't be won without steering.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Tools;

namespace Hoverfair.Content.Tests.Playthrough;

/// <summary>The rides that <see cref="WholeGameTests"/> leaves out: resumed ones, a fast screen, and a player who only holds W.</summary>
public sealed class LevelRideTests
{
    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelResumedOnAFastScreenEndsSafelyInItsYard(int level)
    {
        Course course = Level.All[level].Course;
        int count = course.Checkpoints.Count;
        // Leaves level + 2 checkpoints to count, the saved one included: with 20 checkpoints,
        // level 1 resumes at 17 and expects 3, and level 6 resumes at 12 and expects 8.
        int saved = count - 2 - level;
        using HeadlessHost game = new GameSetup
        {
            Level = level,
            Checkpoint = saved,
            Options = new() { Seed = (ulong)level, FramesPerSecond = 144 },
        }.Start();

        RideReport ride = Ride.ToTheFinish(game);

        Assert.Equal((true, count - saved), (ride.Finished, ride.Checkpoints));

        // Once the finish panel is closed the race runs on, and the board is flung at the far corner of the yard.
        Respawner player = game.Get<Respawner>();
        game.RunFor(3);
        game.Tap(Key.Escape);
        player.Object.Get<RigidBody>().Velocity = new Vector3(900, 60, 150);
        // The timeout is the wanted outcome: it means that no respawn began within five seconds,
        // so the yard held the board.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => player.IsRespawning, seconds: 5));
        Assert.InRange(player.Object.Position.X, course.End - 40, course.End);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void MerelyHoldingWGetsStuckInTheFirstHalf(int level)
    {
        const float Seconds = 30;
        using HeadlessHost game = new GameSetup
        {
            Level = level,
            IsOnline = false,
            Options = new() { FramesPerSecond = 30 },
        }.Start();
        SceneObject player = game.Get<PlayerModule>().Object;
        float furthest = 0;
        float reachedAt = 0;

        game.Hold(Key.W);
        game.RunUntil(IsGettingNowhere, seconds: 600);

        // The lower bound proves that the ride got going at all.
        Assert.InRange(furthest, 100, Level.All[level].Course.Checkpoints[^1].X / 2);

        bool IsGettingNowhere()
        {
            if (game.Runtime.Clock.Scale == 0)
                game.Tap(Key.Escape);
            // Only a gain of more than 50 counts as progress, so rocking to and fro or riding the
            // same stretch again after a respawn doesn't restart the 30 seconds. From 200,
            // reaching 240 changes nothing, but 251 does.
            if (player.Position.X > furthest + 50)
                (furthest, reachedAt) = (player.Position.X, game.Runtime.Clock.Time);
            return game.Runtime.Clock.Time - reachedAt > Seconds;
        }
    }
}
