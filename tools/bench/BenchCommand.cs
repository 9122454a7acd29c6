/*
 * Defines the bench command, which rides one level in a Bench, prints the report as JSON and turns
 * the outcome into an exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Hoverfair.Content.Track;
using Hoverfair.Desktop;

namespace Hoverfair.Tools;

/// <summary>The command <c>bench</c>: one line of JSON on how fast a level runs in a real window.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        // Without the option, the last level is ridden. The default also means that the value read
        // in the action is not null.
        Option<int?> level = new Option<int?>("--level")
        {
            Description = "The level to ride; 0 is the tutorial.",
            DefaultValueFactory = _ => Level.All.Count - 1,
        }.Within(0, Level.All.Count - 1);
        var command = new Command("bench", "Ride a level in a window with no frame cap, and measure it.")
        {
            level,
            CommandLine.Quality,
            CommandLine.Window,
        };
        command.SetAction(given =>
        {
            using var bench = new Bench(given.GetValue(CommandLine.Window), given.GetValue(CommandLine.Quality));
            BenchReport report = bench.Ride(given.GetValue(level)!.Value);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            // A ride cut short by the frame limit or a closed window gives 1, as does a logged
            // error.
            return report is { Finished: true, Errors: 0 } ? 0 : 1;
        });
        return command;
    }
}
