/*
 * Keeps which collider owns each solver shape and drives the solver one fixed step at a time.
 * BeginStep takes over poses set from outside and opens the step, FinishStep solves it and then
 * updates the touches, and ShowBlended places the objects between the last two poses. In a solve,
 * motion goes from the bodies into the solver and back. Contacts between a dynamic body's sphere
 * and a surface without a body are registered here, and the solver's own pairs leave them out.
 */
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
    /// <summary>How far another collider may come in a step, and still be looked at.</summary>
    internal const float OthersTravel = 4;

    /// <summary>
    /// Collider.Attach fills this before its shapes join the solver, and Detach empties it after
    /// they have left, because the filters and queries look shapes up here and a missing one
    /// throws.
    /// </summary>
    private readonly Dictionary<IDynamicTreeProxy, Collider> _owners = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _bodiless = [];
    private readonly Touches _touches;
    private readonly World _solver;

    internal PhysicsWorld()
    {
        _touches = new Touches(this);
        // Gravity is zero because RigidBody.Load has already worked each body's own gravity into
        // the velocity it hands over.
        _solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            PersistentContactManifold = false,
            CcdRelaxationFactor = 1,
            BroadPhaseFilter = new SolidPairs(this),
        };
        // Shapes of one body don't pair, and neither do two without a body, since null equals null
        // here.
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
        // A body carries its own colliders and a mesh stays put, so only the others must follow
        // their objects.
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

    /// <summary>
    /// The order matters: Load puts this step's velocity into the solver, the ball contacts are
    /// predicted from that velocity, and Unload clears the forces once the step has used them.
    /// </summary>
    private void Solve()
    {
        foreach (Collider collider in _bodiless)
            collider.Follow();
        foreach (RigidBody body in _bodies)
            body.Load();
        foreach (RigidBody body in _bodies)
            AddContactsOfBalls(body);
        _solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (RigidBody body in _bodies)
            body.Unload();
    }

    private static bool IsBallOnSurface(Collider ball, Collider surface) =>
        ball is SphereCollider { Body.IsKinematic: false } && surface.Body is null;

    private void AddContactsOfBalls(RigidBody body)
    {
        foreach (Collider collider in body.Colliders)
        {
            if (collider is SphereCollider { IsTrigger: false } ball && !body.IsKinematic)
                AddContacts(ball, body.Solver);
        }
    }

    private void AddContacts(SphereCollider ball, SolverBody mover)
    {
        (Vector3 center, float radius) = (mover.ReadPose().Shifted(ball.Ball.Center).Position, ball.Ball.Radius);
        Vector3 move = (Vector3)mover.Velocity * Clock.PhysicsStep;
        // With a radius of 1 and a move of 2 along x, the box searched has half sizes of 6, 5 and
        // 5.
        foreach (RigidBodyShape shape in SolidsAlong(center, move, radius + OthersTravel, ball.Meets))
        {
            Collider surface = _owners[shape];
            if (!IsBallOnSurface(ball, surface) || !ball.Blocks(surface))
                continue;
            if (BallContact.Find(center, radius, move, surface, shape) is not (var normal, var gap))
                continue;
            _touches.Expect(ball, surface, normal);
            // For a centre 1.5 above flat ground, radius 1 and gap 0.5, the point on the ball is
            // at height 0.5 and the one on the ground at 0.
            Vector3 onBall = center - normal * radius;
            _solver.RegisterContact(
                shape.ShapeId,
                ball.Shapes[0].ShapeId,
                shape.RigidBody,
                mover,
                onBall - normal * gap,
                onBall,
                normal
            );
        }
    }

    private sealed class SolidPairs(PhysicsWorld world) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            (Collider a, Collider b) = (world.OwnerOf(proxyA), world.OwnerOf(proxyB));
            // Without a dynamic body on either side nothing could give way, so the pair is
            // dropped.
            bool eitherYields = a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false };
            return eitherYields && a.Blocks(b) && !IsBallOnSurface(a, b) && !IsBallOnSurface(b, a);
        }
    }
}
