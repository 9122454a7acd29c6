namespace Hoverfair.Engine.Physics;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    [EditorValue]
    public Vector3 Center { get; init; }

    [EditorValue]
    public Vector3 Size { get; init; } = Vector3.One;
}
