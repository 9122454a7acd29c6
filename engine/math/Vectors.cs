namespace Hoverfair.Engine;

/// <summary>Vector operations that stay finite for zero vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static bool IsNearlyZero(this Vector2 vector) => vector.LengthSquared() < Tiny * Tiny;

    public static bool IsNearlyZero(this Vector3 vector) => vector.LengthSquared() < Tiny * Tiny;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : default;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.Length() is var length and > Tiny ? vector / length : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 Approach(this Vector3 value, Vector3 target, float maxStep)
    {
        Vector3 gap = target - value;
        float distance = gap.Length();
        return distance <= maxStep || distance == 0 ? target : value + gap * (maxStep / distance);
    }

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 Spring(
        this Vector3 value,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float delta
    )
    {
        float frequency = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-frequency * delta);
        Vector3 offset = value - target;
        Vector3 drift = (velocity + offset * frequency) * delta;
        velocity = (velocity - drift * frequency) * decay;
        return target + (offset + drift) * decay;
    }
}
