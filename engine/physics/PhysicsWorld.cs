using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hoverfair.Engine.Physics;

/// <summary>The running bodies and colliders: steps them, reports who touched whom, and answers casts.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly Dictionary<IDynamicTreeProxy, Collider> _owners = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _bodiless = [];
    private readonly Touches _touches;
    private readonly World _solver;

    internal PhysicsWorld()
    {
        _touches = new Touches(this);
        _solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            PersistentContactManifold = false,
            // A body that is stopped exactly on a surface is neither in it nor short of it, and falls on through.
            CcdRelaxationFactor = 0.9f,
            BroadPhaseFilter = new SolidPairs(this),
            NarrowPhaseFilter = new SeamFilter(this),
        };
        _solver.DynamicTree.Filter = (a, b) => _owners[a].Body != _owners[b].Body;
    }

    /// <summary>True from the components' physics steps until the step's touches have been reported.</summary>
    internal bool IsStepping { get; private set; }

    void IDisposable.Dispose() => _solver.Dispose();

    internal void BeginStep()
    {
        foreach (RigidBody body in _bodies)
            body.BeginStep();
        IsStepping = true;
    }

    internal void FinishStep()
    {
        if (_bodies.Count > 0 || _bodiless.Count > 0)
            Solve();
        _touches.Update(_bodies);
        IsStepping = false;
    }

    internal void ShowBlended(float share)
    {
        foreach (RigidBody body in _bodies)
            body.ShowBlended(share);
    }

    internal SolverBody NewBody(Pose pose, MotionType motion)
    {
        SolverBody body = _solver.CreateRigidBody();
        body.MotionType = motion;
        body.Friction = 0;
        body.Damping = (0, 0);
        body.DeactivationTime = TimeSpan.MaxValue;
        body.Place(pose);
        return body;
    }

    internal Collider OwnerOf(IDynamicTreeProxy shape) => _owners[shape];

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        foreach (RigidBodyShape shape in collider.Shapes)
            _owners.Add(shape, collider);
        if (collider.Body is null && collider is not MeshCollider)
            _bodiless.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        foreach (RigidBodyShape shape in collider.Shapes)
            _owners.Remove(shape);
        _bodiless.Remove(collider);
        _touches.Forget(collider);
    }

    private void Solve()
    {
        foreach (Collider collider in _bodiless)
            collider.Follow();
        foreach (RigidBody body in _bodies)
            body.Load();
        _solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (RigidBody body in _bodies)
            body.Unload();
    }

    private sealed class SolidPairs(PhysicsWorld world) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            (Collider a, Collider b) = (world.OwnerOf(proxyA), world.OwnerOf(proxyB));
            bool eitherYields = a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false };
            return eitherYields && !a.IsTrigger && !b.IsTrigger && a.CanMeet(b);
        }
    }
}
