namespace Hoverfair.Desktop;

/// <summary>A mesh on the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(ClusteredMesh clustered)
    {
        Parts = clustered.Parts;
        AllVertices = new VertexRange(0, clustered.Vertices.Length - 1);
        Bind();
        fixed (Vertex* vertices = clustered.Vertices)
            _vertices = Rlgl.LoadVertexBuffer(vertices, clustered.Vertices.Length * sizeof(Vertex), false);
        VertexLayout.Describe(sizeof(Vertex), 3, 3, 2, VertexLayout.PackedColor, 1);
        fixed (int* indices = clustered.Indices)
            _indices = Rlgl.LoadVertexBufferElement(indices, clustered.Indices.Length * sizeof(int), false);
    }

    public VertexRange AllVertices { get; }

    /// <inheritdoc cref="ClusteredMesh.Parts"/>
    public Cluster[][] Parts { get; }

    /// <param name="vertices">Those that the indices name, which the driver would otherwise find by reading them all.</param>
    public void Draw(int firstIndex, int indexCount, VertexRange vertices)
    {
        Bind();
        Gl.DrawRangeElements(
            Gl.Triangles,
            (uint)vertices.First,
            (uint)vertices.Last,
            indexCount,
            Gl.UnsignedInt,
            firstIndex * sizeof(int)
        );
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private void Bind() => Rlgl.EnableVertexArray(_array);
}
