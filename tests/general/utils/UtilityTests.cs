/*
 * Pins down the text, byte-size, maths and random-pool helpers by fixed inputs and expected
 * results. The pool tests first open an empty headless host, whose log one of them reads to count
 * the refused entries. No state passes from one test to another.
 */
using Module.General;
using Module.General.Utils;

namespace Hoverfair.General.Tests;

public class UtilityTests
{
    /// <summary>
    /// An index without an argument, such as {2}, stays as written, and so does one too large for
    /// an int.
    /// </summary>
    [Theory]
    [InlineData("{0} {1}", "a b")]
    [InlineData("{0} {2}", "a {2}")]
    [InlineData("{0} {99999999999}", "a {99999999999}")]
    [InlineData("{1}", "{1}")]
    [InlineData("{1} and {1}", "b and b")]
    [InlineData(null, "")]
    public void SafeFormatNeverFails(string? text, string expected) =>
        Assert.Equal(expected, text.SafeStringFormat("a", "b"));

    /// <summary>
    /// Units step by 1024: 1,572,864 / 1,048,576 gives 1.5 MB, and 3 &lt;&lt; 60 is three times
    /// 2^60.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(1024, "1 KB")]
    [InlineData(1_048_575, "1023.999 KB")]
    [InlineData(1_572_864, "1.5 MB")]
    [InlineData(3L << 60, "3 EB")]
    public void BytesAreReadable(long count, string expected) =>
        Assert.Equal(expected, FileUtility.GetBytesReadable(count));

    [Fact]
    public void NumbersAndVectors()
    {
        int[] values = [3, 1, 2, 4];
        // With four values the median is the upper of the middle two, 3. The text is expected in
        // ascending order, not in that of the literal.
        Assert.Equal(
            (3, "[1, 2, 3, 4]", 2.5f),
            (values.GetMedian(), values.CollectionToString(), values.CalculateAverage())
        );
        // The factor reaches 1 at time 10 after a span of 5: 8 gives (8 - 5) / 5 = 0.6, while 4
        // and 12 are clamped.
        Assert.Equal([0, 0.6f, 1], new float[] { 4, 8, 12 }.Select(now => MathUtility.GetTimeFactor(10, now, 5)));
        // Only X and Z count against the 2D point; the height of 5 is ignored.
        Assert.Equal(5, new Vector3(0, 5, 0).Distance2D(new Vector2(3, 4)));
        Assert.True(1f.IsApproximately(1.0000005f) && 0f.IsApproximatelyZero());
        Assert.False(1f.IsApproximately(1.00001f) || 1e-30f.IsApproximatelyZero());
    }

    [Fact]
    public void PoolPicksInProportionToTheChancesAndRefusesThoseThatAreNone()
    {
        using var host = new HeadlessHost();
        var pool = new RandomObjectPool<string>();

        pool.AddRange([("two", 2), ("zero", 0), ("five", 5), ("less", -1), ("three", 3), ("odd", float.NaN)]);

        var dispersion = pool.GetTestDispersion(10_000);
        Assert.Equal(["five", "three", "two"], dispersion.Keys);
        // The accepted chances add up to 10, so "five" should take about half of the draws.
        Assert.All(dispersion.Values, row => Assert.Equal(row.chance / 10, row.count / 10_000f, tolerance: 0.02f));
        Assert.Equal(3, host.LogEntries.Count(entry => entry.Message.EndsWith("chance must be > 0.")));
    }

    [Fact]
    public void PoolRemovesTheLikeliestEntryOfAnElementAndPopsUntilEmpty()
    {
        using var host = new HeadlessHost();
        var pool = new RandomObjectPool<string>(new Dictionary<string, float> { ["a"] = 1, ["b"] = 3 });
        pool.AddItem("a", 9);

        // Naming "a" twice still removes one entry, the one with chance 9. That leaves 1 and 3,
        // hence 25% and 75%.
        pool.RemoveRange(["a", "a"]);

        Assert.Equal(
            "Test:\t4\t100%\t\nb\t3\t75.00\t\na\t1\t25.00\t\n",
            pool.Test(0).ReplaceLineEndings("\n").Replace(',', '.')
        );
        Assert.Equal(
            [true, true, false],
            [pool.TryPop(out string? first), pool.TryPop(out string? second), pool.TryPop(out _)]
        );
        Assert.NotEqual(first, second);
    }
}
