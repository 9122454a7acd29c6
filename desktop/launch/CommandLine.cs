/*
 * Declares the options, each with its default and its own check, and turns the arguments into a
 * LaunchOptions for the play callback. Run parses first, and a value that a check rejects becomes
 * a parse error, so play is reached only with values that passed. Defaults come from the factories
 * when an option is not given.
 */
using System.CommandLine;

namespace Hoverfair.Desktop;

/// <summary>The game's options. The developer tools share some of them.</summary>
internal static class CommandLine
{
    public const int UsageExitCode = 2;

    public static Option<WindowSize> Window { get; } =
        new("--window")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = result =>
            {
                WindowSize? size = WindowSize.Parse(result.Tokens[0].Value);
                if (size is null)
                    result.AddError($"--window takes a size from {WindowSize.Smallest} to {WindowSize.Largest}.");
                // The default only fills the return value after an error, and Run stops at that
                // error before anything reads it.
                return size ?? default;
            },
        };

    public static Option<Quality> Quality { get; } =
        Choice("--quality", "How good the picture is; low is faster.", Desktop.Quality.High);

    private static Option<LogLevel> Level { get; } =
        Choice("--log-level", $"The least that {LogFile.Name} records.", LogLevel.Info);

    private static Option<string> DataFolder { get; } =
        new("--data-dir")
        {
            Description = "The folder for the save file, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DesktopPlatform.UsualDataFolder,
            Validators =
            {
                result =>
                {
                    // An empty path has to be caught here, because Path.GetFullPath in Run would
                    // throw on it.
                    if (result.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
                        result.AddError("--data-dir takes the path of a folder.");
                },
            },
        };

    /// <summary>Plays, or answers --help, --version or a mistake; gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand("Hoverfair, a hoverboard race through a fairground in the sky.")
        {
            DataFolder,
            Window,
            Quality,
            Level,
        };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    Path.GetFullPath(given.GetRequiredValue(DataFolder)),
                    given.GetValue(Window),
                    given.GetValue(Quality),
                    given.GetValue(Level)
                )
            )
        );

        ParseResult parsed = command.Parse(arguments);
        // Without errors, Invoke answers --help or --version, or runs the action above and returns
        // what play gives. With several errors only the first is reported, kept to one line.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"hoverfair: {first.Message.ReplaceLineEndings(" ")} See --help.");
        return UsageExitCode;
    }

    /// <summary>One of an enumeration's names; the library's own parser would take any number as well.</summary>
    private static Option<T> Choice<T>(string name, string description, T usual)
        where T : struct, Enum
    {
        // GetNames and GetValues list an enumeration in the same order, so an index into one fits
        // the other. For --quality the choices are "high" and "low": "LOW" is lowered, found at 1
        // and gives Quality.Low, while "1" is not found and becomes an error.
        string[] choices = Array.ConvertAll(Enum.GetNames<T>(), choice => choice.ToLowerInvariant());
        return new Option<T>(name)
        {
            Description = description,
            HelpName = string.Join('|', choices),
            DefaultValueFactory = _ => usual,
            CustomParser = result =>
            {
                int index = Array.IndexOf(choices, result.Tokens[0].Value.ToLowerInvariant());
                if (index < 0)
                    result.AddError($"{name} takes one of: {string.Join(", ", choices)}.");
                return index < 0 ? usual : Enum.GetValues<T>()[index];
            },
        };
    }
}
