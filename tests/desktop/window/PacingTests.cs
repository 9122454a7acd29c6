/*
 * Checks the frame rate that FrameLimiter picks for a display and the evening out of frame times
 * by DeltaSmoother. Both are driven with plain numbers, with no window or clock.
 */
namespace Hoverfair.Desktop.Tests;

public sealed class PacingTests
{
    /// <summary>
    /// The expected rate is the refresh rate over a whole divisor of at least one: 144 asked for 60
    /// gives 144 / 2 = 72, while 75 stays 75.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 60)]
    [InlineData(60, 59, 59)]
    [InlineData(60, 75, 75)]
    [InlineData(60, 119, 59.5f)]
    [InlineData(60, 144, 72)]
    [InlineData(30, 60, 30)]
    [InlineData(120, 60, 60)]
    [InlineData(null, 165, 165)]
    public void EveryFrameLastsAWholeNumberOfRefreshes(int? asked, int refreshRate, float expected) =>
        Assert.Equal(expected, FrameLimiter.EvenRate(asked, refreshRate));

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.0167f)]
    [InlineData(0.08f)]
    public void JitterIsEvenedOutAndNoTimeIsLost(float usual)
    {
        var smoother = new DeltaSmoother();
        float[] measured =
        [
            .. Enumerable.Range(0, 1000).Select(i => i == 400 ? 2 : usual * (i % 2 == 0 ? 0.75f : 1.25f)),
        ];

        float[] deltas = Array.ConvertAll(measured, smoother.Next);

        Assert.Equal(measured.Sum(), deltas.Sum(), tolerance: usual);
        // The two second stall sits at index 400, so the smoother has 99 frames to get over it
        // before the range is checked.
        Assert.All(deltas[500..], delta => Assert.InRange(delta, usual * 0.93f, usual * 1.07f));
    }
}
