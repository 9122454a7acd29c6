using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Navigation;

/// <summary>Drives its object's rigid body along a road, the way its destination lies. It never brakes for that, nor for an edge.</summary>
/// <remarks>A kinematic body is carried over the ground; a dynamic one is only given its level velocity.</remarks>
[ExecutionOrder(Order)]
public sealed class PathFollower : Component
{
    /// <summary>After the components that may switch it or its body in the same step.</summary>
    private const int Order = 100;

    /// <summary>The ground is followed up or down this far in one step. A deeper drop is an edge.</summary>
    private const float StepUp = 3;
    private const float StepDown = 1.2f;

    private const int StepsBetweenPlans = 3;

    /// <summary>It falls in behind traffic that is within this far ahead and to the side, but slows by no more than a share.</summary>
    private const float TailingDistance = 14;
    private const float TailingWidth = 4.5f;
    private const float MostSlowing = 0.25f;

    private RigidBody _body = null!;
    private WayFinder _way = null!;
    private Vector3 _heading;
    private int _stepsUntilPlan;

    [EditorValue]
    public RoadMap Map { get; set; } = null!;

    [EditorValue]
    public SceneObject Destination { get; set; } = null!;

    /// <summary>The place across the road that it keeps to where it can, from -1 to 1 along Z.</summary>
    [EditorValue]
    public float Lane { get; set; }

    [EditorValue]
    public float MaxSpeed { get; set; }

    [EditorValue]
    public float Acceleration { get; init; } = 100;

    [EditorValue]
    public float TurnDegreesPerSecond { get; init; } = 180;

    /// <summary>How far above the ground its object rides.</summary>
    [EditorValue]
    public float Height { get; init; } = 1;

    /// <summary>How near it may come to an obstacle.</summary>
    [EditorValue]
    public float Radius { get; init; } = 1;

    /// <summary>While this is off the body is left to itself.</summary>
    [EditorValue]
    public bool IsFollowing { get; set; } = true;

    /// <summary>Whether it dodges the moving things whose motion can be foreseen.</summary>
    public bool MindsHazards { get; set; } = true;

    public Vector3 Velocity => _body.Velocity;

    protected override void OnCreated()
    {
        _body = Object.Get<RigidBody>();
        _way = new WayFinder(Map);
    }

    protected override void OnActivated() => Map.Traffic.Add(_body);

    protected override void OnDeactivated() => Map.Traffic.Remove(_body);

    protected override void OnPhysicsStep()
    {
        if (!IsFollowing)
            return;
        if (--_stepsUntilPlan <= 0)
            Plan();
        Vector3 level = (Velocity with { Y = 0 }).Approach(_heading * Pace(), Acceleration * Clock.PhysicsStep);
        Quaternion facing = Rotations.Facing(level.X * _heading.X > 0 ? level : _heading);
        Quaternion rotation = _body.Rotation.Approach(facing, TurnDegreesPerSecond * Clock.PhysicsStep);
        if (_body.IsKinematic)
        {
            _body.MoveTo(OnGround(_body.Position + AlongObstacles(level * Clock.PhysicsStep)), rotation);
            return;
        }
        _body.Velocity = level with { Y = Velocity.Y };
        Object.Rotation = rotation;
    }

    private void Plan()
    {
        _stepsUntilPlan = StepsBetweenPlans;
        _heading = _way.Heading(_body, Lane, Destination.Position.X >= Object.Position.X ? 1 : -1, MindsHazards);
    }

    private float Pace()
    {
        float pace = MaxSpeed;
        foreach (RigidBody other in Map.Traffic)
        {
            Vector3 offset = other.Position - _body.Position;
            if (offset.X * _heading.X is > 0 and < TailingDistance && MathF.Abs(offset.Z) < TailingWidth)
                pace = MathF.Min(pace, MathF.Abs(other.Velocity.X));
        }
        return MathF.Max(pace, MaxSpeed * (1 - MostSlowing));
    }

    private Vector3 AlongObstacles(Vector3 move)
    {
        if (!IsBlocked(move, out Hit hit))
            return move;
        Vector3 wall = (hit.Normal with { Y = 0 }).Unit();
        Vector3 slide = move - wall * Vector3.Dot(move, wall);
        return IsBlocked(slide, out _) ? default : slide;
    }

    private bool IsBlocked(Vector3 move, out Hit hit) =>
        Runtime.Physics.CastSphere(_body.Position, Radius, move, move.Length(), Map.Obstacles, out hit);

    private Vector3 OnGround(Vector3 position)
    {
        Vector3 above = position + Direction.Up * (StepUp - Height);
        return Runtime.Physics.CastRay(above, Direction.Down, StepUp + StepDown, Map.Ground, out Hit ground)
            ? ground.Point + Direction.Up * Height
            : position + Direction.Up * (Velocity.Y * Clock.PhysicsStep);
    }
}
