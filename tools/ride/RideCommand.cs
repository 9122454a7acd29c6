/*
 * Defines the ride command. Its action builds one GameSetup from the options and hands Rides a
 * copy for each chosen level. Rides starts a headless game, has Ride take it to the finish, and
 * prints the report to standard output and the errors to standard error. The exit code is 0 only
 * if each ride finished without an error.
 */
using System.CommandLine;
using System.Text.Json;
using Hoverfair.Content.Track;

namespace Hoverfair.Tools;

/// <summary>The command <c>ride</c>: one line of JSON for each level that the autopilot rides.</summary>
internal static class RideCommand
{
    private const int LeastFrameRate = 10;
    private const int MostFrameRate = 1000;

    public static Command Create()
    {
        // Has no default, so that null can stand for all levels.
        var level = Options.Within(
            new("--level") { Description = "The level to ride; 0 is the tutorial. By default, all." },
            0,
            Level.All.Count - 1
        );
        // Turns away negative numbers alone, as the count of checkpoints differs by level and the
        // command may ride several.
        var checkpoint = Options.Within(
            new("--checkpoint") { Description = "The checkpoint to start at." },
            0,
            int.MaxValue
        );
        var fps = Options.Within(
            new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 },
            LeastFrameRate,
            MostFrameRate
        );
        var seed = new Option<ulong>("--seed")
        {
            Description = "The seed of all chance.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("ride", "Ride levels by autopilot, without a window.")
        {
            level,
            checkpoint,
            seed,
            fps,
        };
        command.SetAction(given =>
        {
            // FailsOnErrors is off because Rides prints the errors and judges the ride itself.
            var setup = new GameSetup
            {
                Checkpoint = given.GetValue(checkpoint) ?? 0,
                Options = new HeadlessOptions
                {
                    Seed = given.GetValue(seed),
                    FramesPerSecond = given.GetValue(fps)!.Value,
                    FailsOnErrors = false,
                },
            };
            // The pattern tests for null and not for zero, so 0 picks the tutorial.
            IEnumerable<int> levels = given.GetValue(level) is { } only
                ? [only]
                : Level.All.Select(each => each.Number);
            // Count goes through the whole sequence, so the levels after a failed one are still
            // ridden.
            return levels.Count(number => !Rides(setup with { Level = number })) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Rides(GameSetup setup)
    {
        using HeadlessHost game = setup.Start();
        RideReport report = Ride.ToTheFinish(game);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // An error that repeats is printed once, though the report counts each entry.
        foreach (LogEntry error in game.TakeErrors().DistinctBy(error => error.Message))
            Console.Error.WriteLine(error);
        return report is { Finished: true, Errors: 0 };
    }
}
