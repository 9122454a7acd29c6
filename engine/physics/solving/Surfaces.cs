using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

/// <summary>Exact geometry of the shapes of colliders without a body, in the shapes' own frame.</summary>
internal static class Surfaces
{
    /// <summary>The point of a shape that is nearest to a given one; that one itself if it is inside.</summary>
    public static Vector3 Nearest(this RigidBodyShape shape, Vector3 point) =>
        shape switch
        {
            BoxShape box => Vector3.Clamp(point, (Vector3)box.Size / -2, (Vector3)box.Size / 2),
            SphereShape ball => Vector3.Zero.Approach(point, ball.Radius),
            TriangleShape triangle => Nearest(triangle, point),
            TransformedShape moved => moved.OriginalShape.Nearest(point - (Vector3)moved.Translation)
                + (Vector3)moved.Translation,
            _ => throw new NotSupportedException($"No collider makes a {shape.GetType().Name}."),
        };

    /// <summary>How far a point is in front of the plane that touches the shape on the side of a normal.</summary>
    public static float Above(this RigidBodyShape shape, Vector3 normal, Vector3 point)
    {
        shape.SupportMap(normal, out JVector furthest);
        return Vector3.Dot(point - (Vector3)furthest, normal);
    }

    private static Vector3 Nearest(TriangleShape shape, Vector3 point)
    {
        TriangleMesh.Triangle triangle = shape.Mesh.Indices[shape.Index];
        ReadOnlySpan<JVector> corners = shape.Mesh.Vertices;
        // Around the point, where the numbers are small and therefore exact.
        Vector3 a = (Vector3)corners[triangle.IndexA] - point;
        Vector3 b = (Vector3)corners[triangle.IndexB] - point;
        Vector3 c = (Vector3)corners[triangle.IndexC] - point;
        Vector3 normal = triangle.Normal;
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point + normal * Vector3.Dot(a, normal);
        return point + Shorter(OnEdge(a, b), Shorter(OnEdge(b, c), OnEdge(c, a)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), normal) >= 0;
    }

    private static Vector3 OnEdge(Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(Vector3.Dot(from, from - to) / Vector3.DistanceSquared(from, to)));

    private static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;
}
