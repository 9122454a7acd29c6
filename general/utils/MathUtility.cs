using Hoverfair.Engine.Animation;

namespace Module.General.Utils;

/// <summary>Tells how far a transition that ends at a known time has come.</summary>
public static class MathUtility
{
    /// <summary>0 while the end is at least one transition away, rising to 1 at the end.</summary>
    public static float GetTimeFactor(float endTime, float currentTime, float transitionTime) =>
        currentTime >= endTime ? 1 : Scalar.Clamp01(1 - (endTime - currentTime) / transitionTime);

    public static float GetInterpolateTime(float endTime, float currentTime, float transitionTime, Curve curve) =>
        curve.At(GetTimeFactor(endTime, currentTime, transitionTime));
}
