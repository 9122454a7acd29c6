using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>A mesh's triangles sorted and cut into clusters, so that a large merged mesh can be culled piece by piece.</summary>
/// <remarks>
/// Large shapes come first, so that what is left at a distance is still one run. Shapes of a size keep the order in
/// which they were added, in which neighbours lie close together. The vertices are put in the order in which the
/// clusters use them, so that a draw names a short run of them and a software renderer shades no more than it needs.
/// </remarks>
internal sealed class ClusteredMesh
{
    private const int TrianglesPerCluster = 128;

    /// <summary>Shapes count as of one size while they differ by less than this factor.</summary>
    private const float SizeStep = 1.7f;

    private readonly Mesh _mesh;
    private readonly List<int> _indices;
    private readonly float[] _shapeSizes;
    private readonly int[] _newPlaces;
    private readonly List<Vertex> _vertices;

    public ClusteredMesh(Mesh mesh)
    {
        _mesh = mesh;
        _indices = new List<int>(mesh.TriangleCount * 3);
        _vertices = new List<Vertex>(mesh.Vertices.Length);
        _shapeSizes = ShapeSizes.Of(mesh);
        _newPlaces = new int[mesh.Vertices.Length];
        Array.Fill(_newPlaces, -1);
        Parts = Array.ConvertAll(mesh.Parts, Cut);
    }

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>The mesh's vertices that some triangle uses, in the order of <see cref="Indices"/>.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>For each material slot, its clusters in the order of their indices.</summary>
    public Cluster[][] Parts { get; }

    private Cluster[] Cut(int[] part)
    {
        SortedDictionary<int, List<int>> bySize = [];
        (float lastSize, List<int> alike) = (float.NaN, []);
        for (int i = 0; i < part.Length; i += 3)
        {
            if (_shapeSizes[part[i]] != lastSize)
            {
                lastSize = _shapeSizes[part[i]];
                int rank = -(int)MathF.Floor(MathF.Log(lastSize, SizeStep));
                alike = bySize.GetValueOrDefault(rank) ?? (bySize[rank] = []);
            }
            alike.AddRange(part.AsSpan(i, 3));
        }

        List<Cluster> clusters = [];
        foreach (List<int> indices in bySize.Values)
        {
            for (int start = 0; start < indices.Count; start += 3 * TrianglesPerCluster)
                clusters.Add(
                    Append(
                        CollectionsMarshal
                            .AsSpan(indices)
                            .Slice(start, Math.Min(3 * TrianglesPerCluster, indices.Count - start))
                    )
                );
        }
        return [.. clusters];
    }

    private Cluster Append(ReadOnlySpan<int> indices)
    {
        Vector3 first = _mesh.Vertices[indices[0]].Position;
        (Bounds bounds, float detail) = (new Bounds(first, first), 0);
        var vertices = new VertexRange(int.MaxValue, int.MinValue);
        foreach (int index in indices)
        {
            (bounds, detail) = (
                bounds.Including(_mesh.Vertices[index].Position),
                MathF.Max(detail, _shapeSizes[index])
            );
            int place = NewPlace(index);
            _indices.Add(place);
            vertices = vertices.Including(new VertexRange(place, place));
        }
        return new Cluster(_indices.Count - indices.Length, indices.Length, bounds, detail, vertices);
    }

    private int NewPlace(int index)
    {
        if (_newPlaces[index] < 0)
        {
            _newPlaces[index] = _vertices.Count;
            _vertices.Add(_mesh.Vertices[index]);
        }
        return _newPlaces[index];
    }
}
