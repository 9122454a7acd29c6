using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

// Casts and overlaps. They see solid colliders only, where the last step left them.
public sealed partial class PhysicsWorld
{
    private const float RayMargin = 0.01f;

    private readonly List<IDynamicTreeProxy> _near = [];
    private readonly List<RigidBodyShape> _solids = [];

    /// <summary>Finds what a ray meets first. Triangles are seen from the front only.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        (hit, direction) = (default, direction.Unit());
        foreach (RigidBodyShape shape in SolidsAlong(origin, direction * length, RayMargin, layers))
        {
            if (!Rays.Meet(shape, origin, direction, out Vector3 normal, out float distance) || distance > length)
                continue;
            length = distance;
            hit = new Hit(_owners[shape], origin + direction * distance, normal, distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds what a moving ball meets first. Whatever it overlaps from the start is ignored.</summary>
    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        hit = default;
        Vector3 way = direction.Unit() * length;
        var ball = SupportPrimitives.CreateSphere(radius);
        float nearest = 1;
        foreach (RigidBodyShape shape in SolidsAlong(origin, way, radius, layers))
        {
            // Around the cast's own origin, where the numbers are small and therefore exact.
            Pose pose = shape.RigidBody.ReadPose();
            bool meets = NarrowPhase.Sweep(
                ball,
                shape,
                JQuaternion.Identity,
                pose.Rotation,
                JVector.Zero,
                pose.Position - origin,
                way,
                JVector.Zero,
                out _,
                out JVector point,
                out JVector normal,
                out float share
            );
            if (!meets || share <= 0 || share > nearest)
                continue;
            nearest = share;
            hit = new Hit(_owners[shape], origin + (Vector3)point, -(Vector3)normal, share * length);
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether any collider overlaps a box aligned with the axes; fills <paramref name="found"/> with those that do.</summary>
    public bool OverlapBox(Vector3 center, Vector3 halfSize, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var box = SupportPrimitives.CreateBox(halfSize);
        foreach (RigidBodyShape shape in SolidsNear(center, halfSize, layers))
        {
            if (found.Contains(_owners[shape]))
                continue;
            Pose pose = shape.RigidBody.ReadPose();
            if (NarrowPhase.Overlap(box, shape, pose.Rotation, pose.Position - center))
                found.Add(_owners[shape]);
        }
        return found.Count > 0;
    }

    /// <summary>The bounds of all the shapes whose own reach into a box; null if there are none.</summary>
    internal Bounds? BoundsNear(Vector3 center, Vector3 halfSize, LayerMask layers)
    {
        Bounds? all = null;
        foreach (RigidBodyShape shape in SolidsNear(center, halfSize, layers))
        {
            JBoundingBox own = shape.WorldBoundingBox;

            all = all?.Including(own.Min).Including(own.Max) ?? new Bounds(own.Min, own.Max);
        }
        return all;
    }

    /// <summary>The shapes whose bounds reach into a box. The list is good until the next call.</summary>
    internal List<IDynamicTreeProxy> ShapesNear(Vector3 center, Vector3 halfSize)
    {
        _near.Clear();
        _solver.DynamicTree.Query(_near, new JBoundingBox(center - halfSize, center + halfSize));
        return _near;
    }

    private List<RigidBodyShape> SolidsAlong(Vector3 origin, Vector3 way, float radius, LayerMask layers) =>
        SolidsNear(origin + way / 2, Vector3.Abs(way) / 2 + new Vector3(radius), layers);

    private List<RigidBodyShape> SolidsNear(Vector3 center, Vector3 halfSize, LayerMask layers)
    {
        _solids.Clear();
        foreach (IDynamicTreeProxy shape in ShapesNear(center, halfSize))
        {
            if (_owners[shape] is { IsTrigger: false } owner && layers.Contains(owner.Object.Layer))
                _solids.Add((RigidBodyShape)shape);
        }
        return _solids;
    }
}
