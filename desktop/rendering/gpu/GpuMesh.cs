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
        Bind();
        fixed (Vertex* vertices = clustered.Mesh.Vertices)
            _vertices = Rlgl.LoadVertexBuffer(vertices, clustered.Mesh.Vertices.Length * sizeof(Vertex), false);
        VertexLayout.Describe(sizeof(Vertex), 3, 3, 2, VertexLayout.PackedColor, 1);
        fixed (int* indices = clustered.Indices)
            _indices = Rlgl.LoadVertexBufferElement(indices, clustered.Indices.Length * sizeof(int), false);
    }

    /// <inheritdoc cref="ClusteredMesh.Parts"/>
    public Cluster[][] Parts { get; }

    public void Draw(int firstIndex, int indexCount)
    {
        Bind();
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private void Bind() => Rlgl.EnableVertexArray(_array);
}
