using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Physics;

/// <summary>The triangles of a mesh as a solid surface that never moves, such as a road.</summary>
public sealed class MeshCollider : Collider
{
    [EditorValue]
    public Mesh Mesh { get; init; } = null!;
}
