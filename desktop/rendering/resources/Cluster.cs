namespace Hoverfair.Desktop;

/// <summary>A run of a mesh's indices that is culled as one.</summary>
/// <param name="Bounds">The box around its triangles.</param>
/// <param name="Detail">How large its largest shape is across.</param>
/// <param name="Vertices">The lowest and highest vertex that its indices name.</param>
internal readonly record struct Cluster(
    int FirstIndex,
    int IndexCount,
    Bounds Bounds,
    float Detail,
    VertexRange Vertices
);

/// <summary>The vertices from <paramref name="First"/> to <paramref name="Last"/>, both included.</summary>
internal readonly record struct VertexRange(int First, int Last)
{
    public VertexRange Including(VertexRange other) => new(Math.Min(First, other.First), Math.Max(Last, other.Last));
}
