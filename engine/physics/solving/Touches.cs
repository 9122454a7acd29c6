using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Hoverfair.Engine.Physics;

/// <summary>Works out after each step which colliders touch, and tells the listeners on their objects.</summary>
internal sealed class Touches(PhysicsWorld world)
{
    /// <summary>Solid colliders this near are in contact: the solver stops them just short of each other.</summary>
    private const float ContactMargin = 0.15f;

    private readonly List<(SphereCollider Ball, Collider Surface, Vector3 Normal)> _deflections = [];
    private List<Touch> _now = [];
    private List<Touch> _before = [];

    /// <summary>Counts a contact of the coming step as a touch: the solver may turn the ball aside before it gets really near.</summary>
    public void Expect(SphereCollider ball, Collider surface, Vector3 normal)
    {
        if (IsOfInterest(ball, surface))
            _deflections.Add((ball, surface, normal));
    }

    public void Update(List<RigidBody> bodies)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        CollectDeflections();
        foreach (RigidBody body in bodies)
        {
            foreach (Collider collider in body.Colliders)
                Collect(collider);
        }
        for (int i = 0; i < _now.Count; i++)
            Report(_now[i]);
        // Only this step needed the last one's touches. Kept, they would hold on to colliders destroyed meanwhile, and
        // with them a whole scene that has closed.
        _before.Clear();
    }

    /// <summary>Makes the next touch of a collider that was switched off a new one.</summary>
    public void Forget(Collider collider)
    {
        for (int i = 0; i < _now.Count; i++)
        {
            if (_now[i].A == collider || _now[i].B == collider)
                _now[i] = default;
        }
    }

    private static bool Holds(List<Touch> touches, Collider a, Collider b)
    {
        foreach (Touch touch in touches)
        {
            if ((touch.A == a && touch.B == b) || (touch.A == b && touch.B == a))
                return true;
        }
        return false;
    }

    private static bool IsOfInterest(Collider a, Collider b) =>
        a.CanMeet(b)
        && (
            a.IsTrigger != b.IsTrigger
            || (!a.IsTrigger && (a.Object.Find<IContactListener>() ?? b.Object.Find<IContactListener>()) is not null)
        );

    private void CollectDeflections()
    {
        foreach ((SphereCollider ball, Collider surface, Vector3 normal) in _deflections)
        {
            Vector3 center = ball.Travel.To.Shifted(ball.Ball.Center).Position;
            if (!Holds(_now, ball, surface))
                _now.Add(new Touch(ball, surface, center - normal * ball.Ball.Radius));
        }
        _deflections.Clear();
    }

    private void Collect(Collider mover)
    {
        (Pose from, Pose to) = mover.Travel;
        var way = new Bounds(from.Position, from.Position).Including(to.Position);
        foreach (
            IDynamicTreeProxy shape in world.ShapesNear(
                way.Center,
                way.Size / 2 + new Vector3(mover.Reach + PhysicsWorld.OthersTravel)
            )
        )
        {
            Collider other = world.OwnerOf(shape);
            if (!IsOfInterest(mover, other) || Holds(_now, mover, other))
                continue;
            float margin = mover.IsTrigger || other.IsTrigger ? 0 : ContactMargin;
            if (Sweep.Meet(mover, mover.Shapes[0], other, (RigidBodyShape)shape, margin, out Vector3 point))
                _now.Add(new Touch(mover, other, point));
        }
    }

    private void Report(Touch touch)
    {
        if (touch is not { A: { } a, B: { } b })
            return;
        bool isNew = !Holds(_before, a, b);
        Tell(b, a, isNew, touch.Point);
        Tell(a, b, isNew, touch.Point);
    }

    private static void Tell(Collider own, Collider other, bool isNew, Vector3 point)
    {
        IReadOnlyList<Component> components = own.Object.Components;
        bool isOverlap = own.IsTrigger || other.IsTrigger;
        for (int i = 0; i < components.Count; i++)
        {
            Component listener = components[i];
            if (!listener.IsRunning)
                continue;
            try
            {
                if (isNew && isOverlap)
                    (listener as ITriggerEnterListener)?.OnTriggerEntered(other);
                if (isOverlap)
                    (listener as ITriggerStayListener)?.OnTriggerStayed(other);
                else if (isNew)
                    (listener as IContactListener)?.OnContactBegan(other, point);
            }
            catch (Exception exception)
            {
                Log.Error($"{listener} failed on touching {other.Object}", exception);
            }
        }
    }

    private readonly record struct Touch(Collider? A, Collider? B, Vector3 Point);
}
