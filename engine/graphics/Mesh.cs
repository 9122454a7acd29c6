namespace Hoverfair.Engine.Graphics;

/// <summary>Triangles that never change. A triangle a, b, c faces along the cross product of b - a and c - a.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[][] parts)
    {
        Vertices = vertices;
        Parts = parts;
        Vector3 first = vertices.Length > 0 ? vertices[0].Position : default;
        Bounds = vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public Vertex[] Vertices { get; }

    /// <summary>For each material slot, the vertex indices of its triangles.</summary>
    public int[][] Parts { get; }

    public Bounds Bounds { get; }

    /// <summary>The same shapes with fewer sides, drawn instead when the mesh is small on screen.</summary>
    public Mesh? Distant { get; init; }

    public int TriangleCount => Parts.Sum(part => part.Length) / 3;
}
