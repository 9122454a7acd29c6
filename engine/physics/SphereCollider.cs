using Jitter2.Collision.Shapes;

namespace Hoverfair.Engine.Physics;

/// <summary>A ball in its object's space.</summary>
public sealed class SphereCollider : Collider
{
    [EditorValue]
    public Vector3 Center { get; init; }

    [EditorValue]
    public float Radius { get; init; } = 0.5f;

    private protected override (RigidBodyShape[], float) CreateShapes(Vector3 scale, Pose place)
    {
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Placed(new SphereShape(radius), radius, place.Shifted(Center * scale));
    }
}
