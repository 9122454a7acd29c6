/*
 * Runs the game's executable as a child process and checks how it ends when it can't or needn't
 * play: help and version answers, refused options, and refusals over settings, data folder or
 * driver. Refusals go through AssertRefuses, which wants a small exit code and a single error
 * line. The tests share one temporary data folder per case, because xUnit builds the class anew
 * for each case and disposes it afterwards.
 */
using Hoverfair.Engine.Storage;
using Hoverfair.Sdk;

namespace Hoverfair.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    /// <summary>
    /// A null value leaves the variable out of the child's environment, even where the machine
    /// running the tests has a display.
    /// </summary>
    private static readonly (string, string?) NoDisplay = ("DISPLAY", null);

    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0")]
    public void AnswersWithoutADisplay(string option, string expected)
    {
        using Child game = Installation.Run([option], NoDisplay);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(expected));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--window 12x7", "--window")]
    [InlineData("--quality 7", "high, low")]
    [InlineData("--log-level", "--log-level")]
    [InlineData("--data-dir /dev/null/below", "data folder")]
    public void RefusesABadOption(string arguments, string expected) =>
        AssertRefuses(Installation.Run(arguments.Split(' '), NoDisplay), expected);

    [Fact]
    public void RefusesToStartWithoutADisplay() => AssertRefuses(StartWithoutDisplay(), "no display");

    [Fact]
    public void RefusesABadSettingsFile()
    {
        File.WriteAllText(Path.Combine(_installation.Folder, LocalSettings.FileName), "{ \"network\": 12 ");

        AssertRefuses(StartWithoutDisplay(), LocalSettings.FileName);
    }

    [Fact]
    public void RefusesADataFolderThatAnotherGameHolds()
    {
        // Held by the test process until the method returns, so the child meets a folder in use,
        // and it is let go before Dispose deletes the folder.
        using var held = new DataFolder(_installation.Folder);

        AssertRefuses(StartWithoutDisplay(), "already running");
    }

    [Fact]
    public void RefusesADriverThatIsTooOld()
    {
        using var screen = new VirtualScreen(WindowSize.Smallest);

        AssertRefuses(_installation.Start(screen, Quality.High, ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinTwoCappedFiles()
    {
        using (new LogFile(_installation.Folder))
        {
            // Fifty lines of a tenth of the cap come to about five caps, so old lines must be
            // dropped to stay under 2.3.
            for (int i = 0; i < 50; i++)
                Log.Warning($"{new string('.', LogFile.LargestBytes / 10)} line {i}");
        }

        Assert.InRange(
            new DirectoryInfo(_installation.Folder).GetFiles().Sum(file => file.Length),
            1,
            LogFile.LargestBytes * 2.3
        );
        Assert.Contains("line 49", _installation.Log);
    }

    private static void AssertRefuses(Child game, string expected)
    {
        // Takes over the child, so callers pass one in without disposing it.
        using (game)
        {
            // A crash ends with a signal's number above 128.
            Assert.InRange(game.WaitForExit(), 1, 2);
            Assert.Contains(expected, Assert.Single(game.Errors));
        }
    }

    private Child StartWithoutDisplay() => Installation.Run(["--data-dir", _installation.Folder], NoDisplay);
}
