using Hoverfair.Engine.Graphics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

/// <summary>The triangles of a mesh as a solid surface that never moves, such as a road.</summary>
public sealed class MeshCollider : Collider
{
    [EditorValue]
    public Mesh Mesh { get; init; } = null!;

    private protected override (RigidBodyShape[], float) CreateShapes(Vector3 scale, Pose place)
    {
        JVector[] corners = Array.ConvertAll(Mesh.Vertices, vertex => (JVector)(vertex.Position * scale));
        int[] indices = [.. Mesh.Parts.SelectMany(part => part)];
        var triangles = new TriangleMesh(corners, indices, ignoreDegenerated: true);
        return ([.. TriangleShape.CreateAllShapes(triangles)], 0);
    }
}
