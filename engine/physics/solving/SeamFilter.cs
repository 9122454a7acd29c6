using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

/// <summary>Keeps sliding bodies from catching on the seams between triangles and between fixed boxes.</summary>
/// <remarks>A contact with an edge that a body merely skims is turned into one with the face that it slides onto.</remarks>
internal sealed class SeamFilter(PhysicsWorld world) : INarrowPhaseFilter
{
    /// <summary>A body that reaches deeper than this behind a face has really run into its edge.</summary>
    private const float Skim = 0.4f;

    private static readonly Vector3[] BoxFaces =
    [
        Direction.Right,
        Direction.Left,
        Direction.Up,
        Direction.Down,
        Direction.Forward,
        Direction.Back,
    ];

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (FaceUnder(shapeB, shapeA) is { } faceOfA)
        {
            (pointB, pointA) = faceOfA.Points(penetration);
            normal = faceOfA.Normal;
        }
        else if (FaceUnder(shapeA, shapeB) is { } faceOfB)
        {
            (pointA, pointB) = faceOfB.Points(penetration);
            normal = -faceOfB.Normal;
        }
        return true;
    }

    /// <summary>Of the faces that the mover is clear of, the one that is least in its way.</summary>
    private Face? FaceUnder(RigidBodyShape mover, RigidBodyShape surface)
    {
        if (surface is TriangleShape triangle)
            return Measure(mover, surface, triangle.Mesh.Indices[triangle.Index].Normal);
        if (surface.RigidBody.MotionType != MotionType.Static || world.OwnerOf(surface) is not BoxCollider)
            return null;

        Face? best = null;
        Vector3 move = (Vector3)mover.RigidBody.Velocity * Clock.PhysicsStep;
        foreach (Vector3 side in BoxFaces)
        {
            if (
                Measure(mover, surface, side) is { } face
                && (best is not { } other || face.GapAfter(move) > other.GapAfter(move))
            )
                best = face;
        }
        return best;
    }

    private static Face? Measure(RigidBodyShape mover, RigidBodyShape surface, Vector3 localNormal)
    {
        Vector3 normal = surface.RigidBody.ReadPose().Rotation.Apply(localNormal);
        Vector3 nearest = Furthest(mover, -normal);
        float gap = Vector3.Dot(nearest - Furthest(surface, normal), normal);
        return gap >= -Skim ? new Face(normal, nearest, gap) : null;
    }

    private static Vector3 Furthest(RigidBodyShape shape, Vector3 direction)
    {
        Pose pose = shape.RigidBody.ReadPose();
        shape.SupportMap(Quaternion.Conjugate(pose.Rotation).Apply(direction), out JVector local);
        return pose.Shifted(local).Position;
    }

    /// <param name="Nearest">The mover's point that is nearest to the face's plane.</param>
    private readonly record struct Face(Vector3 Normal, Vector3 Nearest, float Gap)
    {
        public float GapAfter(Vector3 move) => Gap + Vector3.Dot(move, Normal);

        /// <summary>The plane reaches beyond the face, so the mover is never pushed out further than it really is in.</summary>
        public (Vector3 OnMover, Vector3 OnFace) Points(float penetration) =>
            (Nearest, Nearest - Normal * MathF.Max(Gap, MathF.Min(0, -penetration)));
    }
}
