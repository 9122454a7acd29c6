/*
 * Finds where a ray first meets one shape, as a normal and a distance. Triangles go through a
 * one-sided test here, so rays from behind pass through them; other shapes use the solver's own
 * ray cast.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

/// <summary>Casts rays at single shapes.</summary>
internal static class Rays
{
    /// <summary>A triangle counts as this share larger, so that no ray slips through between two that share an edge.</summary>
    private const float Overhang = 1e-3f;

    public static bool Meet(
        RigidBodyShape shape,
        Vector3 origin,
        Vector3 direction,
        out Vector3 normal,
        out float distance
    )
    {
        if (shape is TriangleShape triangle)
            return MeetFront(triangle, origin, direction, out normal, out distance);
        bool meets = shape.RayCast(origin, direction, out JVector found, out distance);
        normal = found;
        return meets;
    }

    // Möller and Trumbore's test.
    private static bool MeetFront(
        TriangleShape triangle,
        Vector3 origin,
        Vector3 direction,
        out Vector3 normal,
        out float distance
    )
    {
        triangle.GetWorldVertices(out JVector a, out JVector b, out JVector c);
        (Vector3 toB, Vector3 toC, Vector3 toOrigin) = (b - a, c - a, origin - (Vector3)a);
        Vector3 face = Vector3.Cross(toB, toC);
        Vector3 swept = Vector3.Cross(toOrigin, direction);
        // Positive only when the ray runs against the face's normal. Parallel rays and triangles
        // without area give zero, so the divisions below may yield infinity or NaN, which the
        // facing test in the result rejects.
        float facing = -Vector3.Dot(direction, face);
        float shareOfB = Vector3.Dot(toC, swept) / facing;
        float shareOfC = -Vector3.Dot(toB, swept) / facing;
        (normal, distance) = (face.Unit(), Vector3.Dot(toOrigin, face) / facing);
        // Distance counts in lengths of the direction, and below zero the plane lies behind the
        // origin. Shares of -0.0005 and 0.5 still hit; -0.002 misses.
        return facing > 0
            && distance >= 0
            && MathF.Min(shareOfB, shareOfC) >= -Overhang
            && shareOfB + shareOfC <= 1 + Overhang;
    }
}
