using Jitter2.Collision.Shapes;

namespace Hoverfair.Engine.Physics;

/// <summary>The plane that a fast ball must not pass in the next step, if it is about to meet a shape.</summary>
/// <remarks>
/// Left to its own sweeps, the solver lets some hard landings through the road and catches on the seams between
/// triangles and between boxes. So it is handed these contacts instead.
/// </remarks>
/// <param name="Normal">Out of the shape, in the world.</param>
/// <param name="Gap">From the ball to the plane at the start of the step; below zero when it is in the shape.</param>
internal readonly record struct BallContact(Vector3 Normal, float Gap)
{
    private const float Margin = 0.05f;

    /// <summary>A ball that reaches no deeper than this behind a face slides onto it, rather than running into its edge.</summary>
    private const float Skim = 0.4f;

    /// <summary>The ball's way is tried at points that are this share of its radius apart.</summary>
    private const float Spacing = 0.4f;

    private static readonly Vector3[] BoxFaces =
    [
        Direction.Right,
        Direction.Left,
        Direction.Up,
        Direction.Down,
        Direction.Forward,
        Direction.Back,
    ];

    public static BallContact? Find(Vector3 center, float radius, Vector3 move, Collider surface, RigidBodyShape shape)
    {
        (Pose from, Pose to) = surface.Travel;
        Vector3 start = from.ToLocal(center);
        Vector3 end = to.ToLocal(center + move);
        if (LastClearPlace(shape, start, end, radius) is not { } clear)
            return null;

        Vector3 normal = FaceSlidOnto(surface, shape, start, end, radius) ?? Outward(shape, clear);
        // A face's plane reaches beyond the face: the ball is never pushed out further than it really is in.
        float realGap = Vector3.Distance(start, shape.Nearest(start)) - radius;
        float gap = MathF.Max(shape.Above(normal, start) - radius, MathF.Min(0, realGap));
        return new BallContact(from.Rotation.Apply(normal), gap);
    }

    /// <summary>Where the ball is just before it touches; null if it never does.</summary>
    private static Vector3? LastClearPlace(RigidBodyShape shape, Vector3 start, Vector3 end, float radius)
    {
        for (Vector3 clear = start, next = start; ; (clear, next) = (next, next.Approach(end, radius * Spacing)))
        {
            if (Vector3.Distance(next, shape.Nearest(next)) <= radius + Margin)
                return clear;
            if (next == end)
                return null;
        }
    }

    /// <summary>Of the faces that the ball is in front of, the one that is least in its way.</summary>
    private static Vector3? FaceSlidOnto(
        Collider surface,
        RigidBodyShape shape,
        Vector3 start,
        Vector3 end,
        float radius
    )
    {
        if (shape is TriangleShape triangle)
        {
            Vector3 front = triangle.Mesh.Indices[triangle.Index].Normal;
            return IsInFront(front) ? front : null;
        }

        Vector3? best = null;
        foreach (Vector3 face in surface is BoxCollider ? BoxFaces : [])
        {
            if (IsInFront(face) && (best is not { } other || shape.Above(face, end) > shape.Above(other, end)))
                best = face;
        }
        return best;

        bool IsInFront(Vector3 face) => shape.Above(face, start) >= radius - Skim;
    }

    private static Vector3 Outward(RigidBodyShape shape, Vector3 point)
    {
        Vector3 outward = (point - shape.Nearest(point)).Unit();
        return outward == default ? Direction.Up : outward;
    }
}
