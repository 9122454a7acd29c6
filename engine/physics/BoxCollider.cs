/*
 * Makes one solver box from the scaled size; its reach is half the box's diagonal plus the
 * distance of its centre from the shapes' frame.
 */
using Jitter2.Collision.Shapes;

namespace Hoverfair.Engine.Physics;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    [EditorValue]
    public Vector3 Center { get; init; }

    [EditorValue]
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (RigidBodyShape[], float) CreateShapes(Vector3 scale, Pose place) =>
        Placed(new BoxShape(Size * scale), (Size * scale).Length() / 2, place.Shifted(Center * scale));
}
