namespace Hoverfair.Desktop;

/// <summary>A run of a mesh's indices that is culled as one.</summary>
/// <param name="Bounds">The box around its triangles.</param>
/// <param name="Detail">How large its largest shape is across.</param>
internal readonly record struct Cluster(int FirstIndex, int IndexCount, Bounds Bounds, float Detail);
