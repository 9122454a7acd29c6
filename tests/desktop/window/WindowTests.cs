/*
 * Runs a probe program as a child process on a virtual screen and judges it from outside, by the
 * colours in areas of that screen and the lines it prints. StartProbe comes first in each test and
 * returns once the button is wholly green. The probe runs on its own time, so what it does is
 * awaited through Eventually before exact checks follow.
 */
namespace Hoverfair.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Area Button = new(new Vector2(5), new Vector2(95));

    private readonly VirtualScreen _screen = new(new WindowSize(640, 360));
    private readonly Installation _installation = new();

    public void Dispose()
    {
        _screen.Dispose();
        _installation.Dispose();
    }

    [Theory]
    [InlineData(Quality.High)]
    [InlineData(Quality.Low)]
    public void ShowsLitShadowedGeometryTheRightWayRoundUnderItsWidgets(Quality quality)
    {
        using Child probe = StartProbe(quality);

        // The box is 30 below the camera, which sees 312 pixels to a unit of slope; its shadow falls 4 to the left, 40 below.
        Eventually.True(() => _screen.Share(Around(425, 280), Hues.IsRed) == 1);
        Assert.Equal(1, _screen.Share(Around(352, 245), Hues.IsShadow));
        // These spots mirror the box and its shadow about the screen's centre at (320, 180): 425
        // becomes 215, 280 becomes 80 and 352 becomes 288. A flipped picture would put red or
        // shadow on them.
        Assert.All(
            [Around(215, 280), Around(425, 80), Around(288, 245)],
            bare => Assert.Equal(1, _screen.Share(bare, Hues.IsWhite))
        );

        static Area Around(float x, float y) => new(new Vector2(x - 5, y - 5), new Vector2(x + 5, y + 5));
    }

    [Fact]
    public void CountsEveryInstantClickAndTapEvenWhenAllFallWithinOneFrame()
    {
        using Child probe = StartProbe();
        _screen.StopWindowManager();
        Eventually.True(() => _screen.Share(Button, Hues.IsGreen) == 1);
        _screen.PointAt(Button.Center);

        ClickAndTapThirtyTimes();
        // The stopped process can handle nothing, so the second thirty clicks and taps are all
        // waiting when it continues.
        probe.Signal("STOP");
        ClickAndTapThirtyTimes();
        probe.Signal("CONT");

        // Taps are sent after clicks, so the wait is for them. At least 60 ends the wait even on
        // duplicates, which the exact counts after the exit then catch.
        Eventually.True(() => probe.Output.Count(line => line == "tapped") >= 60);
        probe.Signal("TERM");
        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(60, probe.Output.Count(line => line == "clicked"));
        Assert.Equal(60, probe.Output.Count(line => line == "tapped"));

        void ClickAndTapThirtyTimes() => _screen.Do("click --repeat 30 --delay 1 1 key --repeat 30 --delay 1 space");
    }

    [Fact]
    public void PausesWhileMinimisedAndFollowsAResize()
    {
        using Child probe = StartProbe();
        string window = _screen.AwaitWindow();

        _screen.Do($"windowminimize {window}");
        Eventually.True(() => probe.Output.Contains("paused") && probe.Output.Contains("unfocused"));
        _screen.Do($"windowactivate {window}");
        // The last line is compared because a search of the whole output would also accept a
        // focused line from before the minimising.
        Eventually.True(() => probe.Output.Contains("resumed") && probe.Output[^1] == "focused");

        // Half the size, in the top left quarter of the screen.
        _screen.Do($"windowsize {window} 320 180");
        // Areas count Y upwards from the bottom, so a window 180 high at the top of a screen 360
        // high begins at Y 180. The halved button runs from (2.5, 182.5) to (47.5, 227.5).
        var shrunk = new Area(Button.Min / 2 + new Vector2(0, 180), Button.Max / 2 + new Vector2(0, 180));
        Eventually.True(() => _screen.Share(shrunk, Hues.IsGreen) == 1);
        _screen.Click(shrunk.Center);
        Eventually.True(() => probe.Output.Contains("clicked"));
    }

    private Child StartProbe(Quality quality = Quality.Low)
    {
        Child probe = _installation.StartProbe(_screen, quality);
        _screen.AwaitWindow();
        Eventually.True(() => _screen.Share(Button, Hues.IsGreen) == 1);
        return probe;
    }
}
