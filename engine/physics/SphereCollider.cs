namespace Hoverfair.Engine.Physics;

/// <summary>A ball in its object's space.</summary>
public sealed class SphereCollider : Collider
{
    [EditorValue]
    public Vector3 Center { get; init; }

    [EditorValue]
    public float Radius { get; init; } = 0.5f;
}
