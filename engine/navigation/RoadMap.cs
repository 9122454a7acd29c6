using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Navigation;

/// <summary>A grid over a road that runs along the X axis. Each row is surveyed from the colliders when it is first needed.</summary>
public sealed class RoadMap : Component
{
    internal const float RowLength = 8;
    internal const float ColumnWidth = 2;

    /// <summary>How far above the ground the middle of a rider is.</summary>
    internal const float RiderMiddle = 2;

    private const float SurveyReach = 2000;

    /// <summary>Half the height of the room that a rider needs above the ground.</summary>
    private const float HalfHeadroom = 1.5f;

    private readonly Dictionary<int, RoadRow> _rows = [];
    private readonly List<Collider> _found = [];

    [EditorValue]
    public LayerMask Ground { get; init; }

    /// <summary>What stands on the road for good.</summary>
    [EditorValue]
    public LayerMask Obstacles { get; init; }

    /// <summary>The bodies that a way keeps clear of. Followers enter their own.</summary>
    [EditorValue]
    public List<RigidBody> Traffic { get; init; } = [];

    /// <summary>The solid colliders of the scene whose motion can be foreseen.</summary>
    internal Hazard[] Hazards =>
        field ??= [
            .. from motion in Object.Scene!.FindAll<IForeseeable>()
            from collider in ((Component)motion).Object.Components.OfType<Collider>()
            where !collider.IsTrigger
            select new Hazard(motion, collider),
        ];

    internal RoadRow RowAt(int row)
    {
        if (!_rows.TryGetValue(row, out RoadRow? known))
            _rows[row] = known = Survey(row * RowLength);
        return known;
    }

    private RoadRow Survey(float x)
    {
        PhysicsWorld physics = Runtime.Physics;
        if (physics.BoundsNear(new Vector3(x, 0, 0), new Vector3(0, SurveyReach, SurveyReach), Ground) is not { } road)
            return new RoadRow(0, [], []);

        int first = (int)MathF.Ceiling(road.Min.Z / ColumnWidth);
        var heights = new float[Math.Max(0, (int)MathF.Floor(road.Max.Z / ColumnWidth) - first + 1)];
        var blocked = new bool[heights.Length];
        var room = new Vector3(RowLength / 2, HalfHeadroom, ColumnWidth / 2);
        for (int i = 0; i < heights.Length; i++)
        {
            var above = new Vector3(x, road.Max.Y + 1, (first + i) * ColumnWidth);
            bool hasGround = physics.CastRay(above, Direction.Down, road.Size.Y + 2, Ground, out Hit ground);
            heights[i] = hasGround ? ground.Point.Y : float.NaN;
            Vector3 middle = ground.Point + Direction.Up * RiderMiddle;
            blocked[i] = hasGround && physics.OverlapBox(middle, room, Obstacles, _found);
        }
        return new RoadRow(first, heights, blocked);
    }
}
