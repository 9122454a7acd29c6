using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Shaping;

/// <summary>Collects what pens draw into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _parts =
    [
        [],
    ];

    /// <summary>A white pen at the mesh's origin.</summary>
    public Pen Pen => new(this);

    public static Mesh Build(Action<Pen> draw)
    {
        var builder = new MeshBuilder();
        draw(builder.Pen);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _parts.Select(part => part.ToArray())]);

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
