/*
 * Gives simple statistics over arrays, where null or empty input yields the default value or 0,
 * and compares floats with a tolerance.
 */
namespace Module.General;

public static partial class Extensions
{
    private const float RelativeTolerance = 1e-6f;
    private const float SmallestTolerance = 8 * float.Epsilon;

    /// <summary>Sorts the array in place and gives its middle element, the upper one of two; the default value if there is none.</summary>
    public static T? GetMedian<T>(this T[]? values)
    {
        if (values is null or [])
            return default;
        Array.Sort(values);
        // For 7, 1, 5, 3 the sorted index 2 holds 5.
        return values[values.Length / 2];
    }

    public static float CalculateAverage(this float[]? values) =>
        values is null or [] ? 0 : Enumerable.Reverse(values).Aggregate((sum, value) => sum + value) / values.Length;

    /// <summary>
    /// Converting first avoids whole-number division: 1 and 2 give 1.5.
    /// </summary>
    public static float CalculateAverage(this int[]? values) =>
        values is null ? 0 : Array.ConvertAll(values, value => (float)value).CalculateAverage();

    public static float Sqr(this float value) => value * value;

    public static float SqrRt(this float value) => MathF.Sqrt(value);

    public static bool IsApproximatelyZero(this float value) => value.IsApproximately(0);

    /// <summary>
    /// The tolerance grows with the larger magnitude, about 0.001 at 1000. Against 0 only the fixed
    /// minimum can let a value pass, since a millionth of the value is less than the value.
    /// </summary>
    public static bool IsApproximately(this float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(MathF.Max(MathF.Abs(a), MathF.Abs(b)) * RelativeTolerance, SmallestTolerance);
}
