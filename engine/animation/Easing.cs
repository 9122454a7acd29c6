namespace Hoverfair.Engine.Animation;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the change is done when a share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 0.5f + Out(2 * t - 1, power) / 2;
}
