/*
 * Filters the screen and level shots by name, then photographs the remaining ones in turn through
 * one shared Studio. Each shot gets its own HeadlessHost, which is fitted, posed, saved and
 * disposed before the next starts. A shot that throws is reported to standard error and the rest
 * still run.
 */
using System.CommandLine;
using Hoverfair.Desktop;

namespace Hoverfair.Tools;

/// <summary>The command <c>shots</c>: a PNG of every screen, every shop page and several points of every level.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures." };
        var only = new Option<string[]>("--only")
        {
            Description = "Take only the pictures whose names contain one of these, such as shop or level-3.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("shots", "Photograph every screen and level with the real renderer.")
        {
            folder,
            CommandLine.Window,
            CommandLine.Quality,
            only,
        };
        command.SetAction(given =>
        {
            string[] wanted = given.GetValue(only) ?? [];
            // Matching is by case-sensitive substring, and one match is enough: "level-3" would
            // also take a name containing "level-30".
            Shot[] shots =
            [
                .. ScreenShots
                    .All.Concat(LevelShots.All)
                    .Where(shot => wanted.Length == 0 || wanted.Any(shot.Name.Contains)),
            ];
            // Checked before the studio opens its window, so a mistyped name fails without needing
            // a display.
            if (shots.Length == 0)
                return StartFailure.Report("No picture has such a name.");
            WindowSize size = given.GetValue(CommandLine.Window);
            using var studio = new Studio(size.Width, size.Height, given.GetValue(CommandLine.Quality));
            // Count visits every shot where All would stop at the first failure; two failures
            // among five still exit with 1.
            return shots.Count(shot => !Take(shot, studio, given.GetRequiredValue(folder))) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Take(Shot shot, Studio studio, string folder)
    {
        try
        {
            using HeadlessHost game = shot.Start();
            // Sized before posing, so the pose already runs at the window's dimensions.
            studio.Fit(game);
            shot.Pose(game);
            studio.Shoot(game, Path.Combine(folder, $"{shot.Name}.png"));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure.Message}");
            return false;
        }
    }
}
