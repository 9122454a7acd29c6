namespace Hoverfair.Engine;

/// <summary>Blending and stepping of plain numbers and angles in degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/>; the share is clamped to 0..1.</summary>
    public static float Blend(float a, float b, float share) => a + (b - a) * Clamp01(share);

    /// <summary>Where a value lies between two bounds, clamped to 0..1; 0 when the bounds are equal.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float share)
    {
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another, in [-180, 180).</summary>
    public static float ShortestTurn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Steps an angle towards a target the short way round; the result is in [0, 360).</summary>
    public static float ApproachAngle(float angle, float target, float maxStep) =>
        Wrap(angle + Approach(0, ShortestTurn(angle, target), maxStep), 360);
}
