using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hoverfair.Engine.Physics;

/// <summary>A shape that takes part in physics, on its object's layer. Without a rigid body it goes wherever its object is moved.</summary>
/// <remarks>It takes its size, and its place on a rigid body, when it is activated.</remarks>
[ExecutionOrder(RigidBody.Order + 1)]
public abstract class Collider : Component
{
    /// <summary>An object that moves further than this between two steps has jumped, and sweeps nothing.</summary>
    private const float LongestMove = 20;

    private SolverBody _holder = null!;
    private RigidBodyShape[] _shapes = [];
    private Pose _from;
    private Pose _to;
    private int _poseVersion;

    /// <summary>A trigger stops nothing; it only reports who enters it.</summary>
    [EditorValue]
    public bool IsTrigger { get; init; }

    /// <summary>Two colliders meet if each names the other's layer and one of them is on a rigid body.</summary>
    [EditorValue]
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>The rigid body on this object or above it, if any.</summary>
    public RigidBody? Body { get; private set; }

    internal ReadOnlySpan<RigidBodyShape> Shapes => _shapes;

    /// <summary>The poses of the shapes' frame before and after the last step.</summary>
    internal (Pose From, Pose To) Travel => Body?.Travel ?? (_from, _to);

    /// <summary>No point of the collider is further than this from the origin of the shapes' frame.</summary>
    internal float Reach { get; private set; }

    internal bool CanMeet(Collider other) =>
        Body != other.Body && Meets.Contains(other.Object.Layer) && other.Meets.Contains(Object.Layer);

    internal bool Blocks(Collider other) => !IsTrigger && !other.IsTrigger && CanMeet(other);

    /// <summary>Has a collider without a rigid body follow its object in the next step.</summary>
    internal void Follow()
    {
        if (_poseVersion == Object.PoseVersion && _from == _to)
            return;
        _poseVersion = Object.PoseVersion;
        (_from, _to) = (_to, Pose.Of(Object));
        if (Vector3.Distance(_from.Position, _to.Position) > LongestMove)
            _from = _to;
        _holder.Carry(_from, _to);
    }

    internal void Attach()
    {
        Body = Object.FindAbove<RigidBody>();
        _from = _to = Pose.Of(Object);
        _poseVersion = Object.PoseVersion;
        _holder = Body?.Solver ?? Runtime.Physics.NewBody(_to, MotionType.Static);

        Matrix4x4.Decompose(Object.LocalToWorld, out Vector3 scale, out _, out _);
        (_shapes, Reach) = CreateShapes(Vector3.Abs(scale), Body?.PlaceOf(Object) ?? new(default, Quaternion.Identity));
        Runtime.Physics.Add(this);
        _holder.AddShapes(_shapes, MassInertiaUpdateMode.Preserve);
        Body?.Add(this);
    }

    internal void Detach()
    {
        if (Body is null)
            _holder.World.Remove(_holder);
        else
            _holder.RemoveShapes(_shapes, MassInertiaUpdateMode.Preserve);
        Body?.Remove(this);
        Runtime.Physics.Remove(this);
        _shapes = [];
        _holder = null!;
    }

    protected override void OnActivated() => Attach();

    protected override void OnDeactivated() => Detach();

    /// <summary>The shapes for an object of a scale that stands at <paramref name="place"/> in their frame.</summary>
    private protected abstract (RigidBodyShape[] Shapes, float Reach) CreateShapes(Vector3 scale, Pose place);

    private protected static (RigidBodyShape[], float) Placed(RigidBodyShape shape, float radius, Pose place)
    {
        const float Slack = 1e-3f;
        if (place.Position.Length() > Slack || MathF.Abs(place.Rotation.W) < 1 - Slack * Slack)
            shape = new TransformedShape(
                shape,
                place.Position,
                Jitter2.LinearMath.JMatrix.CreateFromQuaternion(place.Rotation)
            );
        return ([shape], radius + place.Position.Length());
    }
}
