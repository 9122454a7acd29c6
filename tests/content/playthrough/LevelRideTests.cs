using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Game.Race;
using Hoverfair.Tools;

namespace Hoverfair.Content.Tests.Playthrough;

/// <summary>The rides that <see cref="WholeGameTests"/> leaves out: resumed ones, a fast screen, and a player who only holds W.</summary>
public sealed class LevelRideTests
{
    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelCanBeFinishedFromASavedCheckpointOnAFastScreen(int level)
    {
        int count = Level.All[level].Course.Checkpoints.Count;
        int saved = count - 2 - level;
        using HeadlessHost game = new GameSetup
        {
            Level = level,
            Checkpoint = saved,
            Options = new() { Seed = (ulong)level, FramesPerSecond = 144 },
        }.Start();

        RideReport ride = Ride.ToTheFinish(game);

        Assert.Equal((true, count - saved), (ride.Finished, ride.Checkpoints));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void MerelyHoldingWGetsNoFurtherThanTheFirstRealObstacle(int level)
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

        Assert.InRange(furthest, 100, Level.All[level].Course.Checkpoints[^1].X / 2);

        bool IsGettingNowhere()
        {
            if (game.Runtime.Clock.Scale == 0)
                game.Tap(Key.Escape);
            if (player.Position.X > furthest + 50)
                (furthest, reachedAt) = (player.Position.X, game.Runtime.Clock.Time);
            return game.Runtime.Clock.Time - reachedAt > Seconds;
        }
    }
}
