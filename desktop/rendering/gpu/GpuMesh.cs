namespace Hoverfair.Desktop;

/// <summary>A mesh on the graphics device, cut into clusters so that a large merged mesh can be culled piece by piece.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int IndicesPerCluster = 3 * 128;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(Mesh mesh)
    {
        Bind();
        fixed (Vertex* vertices = mesh.Vertices)
            _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
        VertexLayout.Describe(sizeof(Vertex), 3, 3, 2, VertexLayout.PackedColor, 1);
        _indices = Rlgl.LoadVertexBufferElement(null, mesh.TriangleCount * 3 * sizeof(int), false);

        Parts = new Cluster[mesh.Parts.Length][];
        int first = 0;
        for (int slot = 0; slot < Parts.Length; slot++)
        {
            int[] part = mesh.Parts[slot];
            fixed (int* indices = part)
                Rlgl.UpdateVertexBufferElements(_indices, indices, part.Length * sizeof(int), first * sizeof(int));
            Parts[slot] = Cut(mesh.Vertices, part, first);
            first += part.Length;
        }
    }

    /// <summary>For each material slot, its clusters in the order of their indices.</summary>
    public Cluster[][] Parts { get; }

    /// <summary>Draws from the bound mesh.</summary>
    public static void Draw(int firstIndex, int indexCount) =>
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    /// <summary>Shapes are added to a mesh one after another, so neighbouring indices lie close together.</summary>
    private static Cluster[] Cut(Vertex[] vertices, int[] part, int firstIndex)
    {
        var clusters = new Cluster[(part.Length + IndicesPerCluster - 1) / IndicesPerCluster];
        for (int i = 0; i < clusters.Length; i++)
        {
            int start = i * IndicesPerCluster;
            ReadOnlySpan<int> indices = part.AsSpan(start, Math.Min(IndicesPerCluster, part.Length - start));
            var bounds = new Bounds(vertices[indices[0]].Position, vertices[indices[0]].Position);
            foreach (int index in indices)
                bounds = bounds.Including(vertices[index].Position);
            clusters[i] = new Cluster(firstIndex + start, indices.Length, bounds);
        }
        return clusters;
    }

    /// <summary>A run of indices and the box around its triangles.</summary>
    public readonly record struct Cluster(int FirstIndex, int IndexCount, Bounds Bounds);
}
