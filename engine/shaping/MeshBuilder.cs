using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Shaping;

/// <summary>Collects what pens draw into one mesh.</summary>
public sealed class MeshBuilder(float detail = 1)
{
    /// <summary>The share of sides that the stand-in for a mesh seen from afar keeps.</summary>
    private const float DistantDetail = 0.5f;

    /// <summary>A stand-in that saves less than this share of the triangles is not worth its memory.</summary>
    private const float LeastSaving = 0.25f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _parts =
    [
        [],
    ];

    /// <summary>A white pen at the mesh's origin.</summary>
    public Pen Pen => new(this, detail);

    public static Mesh Build(Action<Pen> draw) => Build(draw, 1);

    /// <summary>
    /// Builds a mesh, and again with its round shapes given half their sides as a stand-in for when it is small on
    /// screen. Only the same drawing with fewer sides can stand in for a mesh, so that the switch goes unseen.
    /// </summary>
    public static Mesh BuildWithDistant(Action<Pen> draw)
    {
        Mesh distant = Build(draw, DistantDetail);
        var builder = new MeshBuilder();
        draw(builder.Pen);
        int triangles = builder._parts.Sum(part => part.Count) / 3;
        return builder.ToMesh(distant.TriangleCount <= triangles * (1 - LeastSaving) ? distant : null);
    }

    /// <param name="distant">A stand-in with fewer triangles, for when the mesh is small on screen.</param>
    public Mesh ToMesh(Mesh? distant = null) =>
        new([.. _vertices], [.. _parts.Select(part => part.ToArray())]) { Distant = distant };

    private static Mesh Build(Action<Pen> draw, float detail)
    {
        var builder = new MeshBuilder(detail);
        draw(builder.Pen);
        return builder.ToMesh();
    }

    internal int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its corners' normals do, whatever their order. One without area is dropped.</summary>
    internal void Connect(int slot, int a, int b, int c)
    {
        (Vertex first, Vertex second, Vertex third) = (_vertices[a], _vertices[b], _vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-12f)
            return;
        while (_parts.Count <= slot)
            _parts.Add([]);
        bool isInOrder = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _parts[slot].AddRange(a, isInOrder ? b : c, isInOrder ? c : b);
    }
}
