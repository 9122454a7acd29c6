/*
 * Yields shots for each level, each pairing a name with a way to start the game and steps to run
 * before the picture. Start is passed as a delegate, so listing the shots starts no game.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Tools;

/// <summary>Pictures of the race: each level's starting line, and the autopilot at speed on legs spread along it.</summary>
internal static class LevelShots
{
    private const int LegsShown = 5;
    private const float SecondsAtTheLine = 1.5f;
    private const float SecondsOfRiding = 4;

    public static IEnumerable<Shot> All => Level.All.SelectMany(Of);

    private static IEnumerable<Shot> Of(Level level)
    {
        var setup = new GameSetup { Level = level.Number };
        yield return new Shot($"level-{level.Number}-0", setup.Start, game => game.RunFor(SecondsAtTheLine));

        // With 12 checkpoints this is 10, and whole-number division starts the five legs at 0, 2,
        // 5, 7 and 10.
        int lastLeg = level.Course.Checkpoints.Count - 2;
        for (int i = 0; i < LegsShown; i++)
            yield return new Shot(
                $"level-{level.Number}-{i + 1}",
                (setup with { Checkpoint = lastLeg * i / (LegsShown - 1) }).Start,
                RideOn
            );
    }

    private static void RideOn(HeadlessHost game)
    {
        using var pilot = new Autopilot(game.Runtime);
        SceneObject stick = game.Get<Stick>().Object;
        game.RunFor(SecondsOfRiding);
        // The pilot is still at work here, so it closes a panel that covers the stick.
        game.RunUntil(() => game.CanReach(stick));
    }
}
