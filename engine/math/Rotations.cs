namespace Hoverfair.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.IsNearlyZero()
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are the same turn: report it as yaw.
        (float yaw, float roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(float.RadiansToDegrees(radians), 360);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The upright rotation whose forward axis is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Facing(Vector3 forward)
    {
        if (forward.IsNearlyZero())
            return Quaternion.Identity;
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>The shortest rotation that turns one direction onto another; none when either is zero.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Direction.Up : Direction.Right), 180);
    }

    public static float DegreesTo(this Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    public static Quaternion Approach(this Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = from.DegreesTo(to);
        return angle <= maxDegrees || angle == 0 ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
