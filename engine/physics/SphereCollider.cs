using Jitter2.Collision.Shapes;

namespace Hoverfair.Engine.Physics;

/// <summary>A ball in its object's space.</summary>
public sealed class SphereCollider : Collider
{
    [EditorValue]
    public Vector3 Center { get; init; }

    [EditorValue]
    public float Radius { get; init; } = 0.5f;

    /// <summary>The ball in its shape's frame, at its object's scale.</summary>
    internal (Vector3 Center, float Radius) Ball { get; private set; }

    private protected override (RigidBodyShape[], float) CreateShapes(Vector3 scale, Pose place)
    {
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        place = place.Shifted(Center * scale);
        Ball = (place.Position, radius);
        return Placed(new SphereShape(radius), radius, place);
    }
}
