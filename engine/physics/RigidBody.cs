using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hoverfair.Engine.Physics;

/// <summary>Moves its object, and the colliders on and below it, by forces or, when kinematic, to where it is sent.</summary>
/// <remarks>Surfaces have no friction and no bounce: only <see cref="Drag"/> slows a body down.</remarks>
[ExecutionOrder(Order)]
public sealed partial class RigidBody : Component
{
    /// <summary>Bodies and colliders are in place before any other component starts.</summary>
    internal const int Order = -100_000;

    private readonly List<Collider> _colliders = [];
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;
    private Vector3 _angularImpulse;

    [EditorValue]
    public float Mass { get; init; } = 1;

    /// <summary>The downward acceleration while <see cref="UsesGravity"/>.</summary>
    [EditorValue]
    public float Gravity { get; init; } = 40;

    /// <summary>How fast the speed along each world axis dies away, per second.</summary>
    [EditorValue]
    public Vector3 Drag { get; init; }

    /// <summary>Whether only its object's rotation and <see cref="MoveTo"/> can turn the body.</summary>
    [EditorValue]
    public bool LocksTurning { get; init; }

    [EditorValue]
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body feels no force and no collision. Switching keeps the velocity.</summary>
    [EditorValue]
    public bool IsKinematic { get; set; }

    /// <summary>For a kinematic body, the velocity with which the last step moved it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            field = value;
            foreach (Collider collider in _colliders.ToArray())
            {
                collider.Detach();
                collider.Attach();
            }
        }
    }

    internal SolverBody Solver { get; private set; } = null!;
    internal List<Collider> Colliders => _colliders;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Continuous)
    {
        if (IsKinematic)
            return;
        Vector3 change = mode is ForceMode.Continuous or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Continuous or ForceMode.Acceleration)
            _acceleration += change;
        else
            Velocity += change;
    }

    /// <summary>Adds a force at a world point, so that it also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Continuous)
    {
        AddForce(force, mode);
        Vector3 lever = point - new Pose(Position, Rotation).Shifted(CenterOfMass).Position;
        float mass = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1;
        bool lasts = mode is ForceMode.Continuous or ForceMode.Acceleration;
        AddTorque(Vector3.Cross(lever, force * mass), lasts ? ForceMode.Continuous : ForceMode.Impulse);
    }

    /// <summary>Adds a torque about the body's own axes.</summary>
    public void AddOwnTorque(Vector3 torque, ForceMode mode = ForceMode.Continuous) =>
        AddTorque(Rotation.Apply(torque), mode);

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        // A solid ball is close enough for whatever the shapes are.
        float reach = _colliders.Max(member => member.IsTrigger ? 0 : member.Reach);
        float inertia = 0.4f * Mass * (reach > 0 ? reach * reach : 1);
        Solver.SetMassInertia(JSymmetricMatrix.CreateScale(new JVector(inertia)), Mass);
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    /// <summary>Hands the solver this step's motion. Forces are ours, as the solver's own act a step late.</summary>
    internal void Load()
    {
        Adopt();
        Pose pose = _current.Shifted(CenterOfMass);
        if (IsKinematic)
        {
            Solver.Carry(pose, (_destination ?? _current).Shifted(CenterOfMass));
            return;
        }
        Solver.SetMotion(MotionType.Dynamic);
        Solver.Place(pose);
        Vector3 pull = UsesGravity ? _acceleration + Direction.Down * Gravity : _acceleration;
        Solver.Velocity = (Velocity + pull * Clock.PhysicsStep) / (Vector3.One + Drag * Clock.PhysicsStep);
        Vector3 spin = JVector.Transform(_angularImpulse, Solver.Data.InverseInertiaWorld);
        Solver.AngularVelocity = AngularVelocity + spin + _angularAcceleration * Clock.PhysicsStep;
    }

    /// <summary>Takes over what the solver made of the step.</summary>
    internal void Unload()
    {
        (Velocity, AngularVelocity) = (Solver.Velocity, Solver.AngularVelocity);
        Pose solved = Solver.ReadPose();
        if (LocksTurning)
            solved = solved with { Rotation = _current.Rotation };
        _current = IsKinematic ? _destination ?? _current : solved.Shifted(-CenterOfMass);
        _destination = null;
        _acceleration = _angularAcceleration = _angularImpulse = default;
        Show(_current);
    }

    protected override void OnCreated()
    {
        Solver = Runtime.Physics.NewBody(Pose.Of(Object), MotionType.Kinematic);
        Solver.EnableCcd = true;
        if (LocksTurning)
            Solver.AllowedMotion = MotionAxes.Linear;
    }

    protected override void OnActivated()
    {
        _previous = _current = _shown = Pose.Of(Object);
        Runtime.Physics.Add(this);
    }

    protected override void OnDeactivated()
    {
        Runtime.Physics.Remove(this);
        Solver.Carry(Solver.ReadPose(), Solver.ReadPose());
    }

    protected override void OnDestroyed() => Solver.World.Remove(Solver);

    private void AddTorque(Vector3 torque, ForceMode mode)
    {
        if (IsKinematic || LocksTurning)
            return;
        if (mode == ForceMode.VelocityChange)
            AngularVelocity += torque;
        else if (mode == ForceMode.Acceleration)
            _angularAcceleration += torque;
        else
            _angularImpulse += mode == ForceMode.Impulse ? torque : torque * Clock.PhysicsStep;
    }
}
