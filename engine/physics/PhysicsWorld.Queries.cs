using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

// Casts and overlaps. They see solid colliders only, where the last step left them.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> _near = [];
    private readonly DynamicTree.RayCastFilterPre _isWanted;
    private LayerMask _wanted;

    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        (hit, _wanted, direction) = (default, layers, direction.Unit());
        if (
            direction == default
            || !_solver.DynamicTree.RayCast(
                origin,
                direction,
                length,
                _isWanted,
                null,
                out IDynamicTreeProxy? shape,
                out JVector normal,
                out float distance
            )
        )
            return false;
        hit = new Hit(_owners[shape!], origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>Finds what a moving ball meets first. Whatever it overlaps from the start is ignored.</summary>
    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, out Hit hit)
    {
        (hit, _wanted) = (default, layers);
        Vector3 way = direction.Unit() * length;
        var bounds = new Bounds(origin, origin).Including(origin + way);
        var ball = SupportPrimitives.CreateSphere(radius);
        float nearest = 1;
        foreach (IDynamicTreeProxy proxy in ShapesNear(bounds.Center, bounds.Size / 2 + new Vector3(radius)))
        {
            if (!_isWanted(proxy))
                continue;
            // Around the cast's own origin, where the numbers are small and therefore exact.
            var shape = (RigidBodyShape)proxy;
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
            hit = new Hit(_owners[proxy], origin + (Vector3)point, -(Vector3)normal, share * length);
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether any collider overlaps a box aligned with the axes; fills <paramref name="found"/> with those that do.</summary>
    public bool OverlapBox(Vector3 center, Vector3 halfSize, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        _wanted = layers;
        var box = SupportPrimitives.CreateBox(halfSize);
        foreach (IDynamicTreeProxy proxy in ShapesNear(center, halfSize))
        {
            if (!_isWanted(proxy) || found.Contains(_owners[proxy]))
                continue;
            var shape = (RigidBodyShape)proxy;
            Pose pose = shape.RigidBody.ReadPose();
            if (NarrowPhase.Overlap(box, shape, pose.Rotation, pose.Position - center))
                found.Add(_owners[proxy]);
        }
        return found.Count > 0;
    }

    /// <summary>The bounds of all the shapes whose own reach into a box; null if there are none.</summary>
    internal Bounds? BoundsNear(Vector3 center, Vector3 halfSize, LayerMask layers)
    {
        _wanted = layers;
        Bounds? all = null;
        foreach (IDynamicTreeProxy shape in ShapesNear(center, halfSize))
        {
            JBoundingBox own = shape.WorldBoundingBox;
            if (_isWanted(shape))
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
}
