using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Navigation;

/// <summary>A moving collider that a way should miss, where it will be when the rider gets there.</summary>
internal sealed class Hazard(IForeseeable motion, Collider collider)
{
    private Pose _pose;

    /// <summary>Where it is along the road at present.</summary>
    public float X => collider.Object.Position.X;

    public float Reach => collider.Reach;

    /// <summary>Looks ahead to a game time; <see cref="DistanceTo"/> then answers for that.</summary>
    public void Foresee(float time)
    {
        (Vector3 position, Quaternion rotation) = motion.Foresee(time);
        _pose = new Pose(position, rotation);
    }

    public float DistanceTo(Vector3 point)
    {
        Vector3 local = _pose.ToLocal(point);
        return collider.Shapes is [var shape] ? Vector3.Distance(local, shape.Nearest(local)) : float.PositiveInfinity;
    }
}
