/*
 * Uploads a clustered mesh once, then draws ranges of its indices. The constructor binds the
 * vertex array first, so that it records the index buffer and the vertex layout, and Draw need
 * only bind it again. Both uploads go through scratch arrays that the meshes made on a thread
 * share.
 */
namespace Hoverfair.Desktop;

/// <summary>A mesh on the graphics device, in its smallest form: packed vertices, and short indices where they will do.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Vertices and indices are packed through a buffer of this many, so that packing makes no garbage.</summary>
    private const int Batch = 4096;

    /// <summary>
    /// Has no initialiser, since one would run for a single thread only; each thread makes its
    /// array on first use.
    /// </summary>
    [ThreadStatic]
    private static GpuVertex[]? _packedVertices;

    [ThreadStatic]
    private static ushort[]? _shortIndices;

    /// <summary>
    /// Made before the constructor's body runs, which binds it at once.
    /// </summary>
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexType;
    private readonly int _indexSize;

    public GpuMesh(ClusteredMesh clustered)
    {
        Parts = clustered.Parts;
        // Last is inclusive: 100 vertices give 0 to 99.
        AllVertices = new VertexRange(0, clustered.Vertices.Length - 1);
        Bind();
        // Null only reserves the room. The buffer stays bound, which the upload and the layout
        // after it rely on.
        _vertices = Rlgl.LoadVertexBuffer(null, clustered.Vertices.Length * sizeof(GpuVertex), false);
        UploadVertices(clustered.Vertices);
        GpuVertex.Describe();

        // Indices start at 0, so 65,536 vertices still fit: the last is 65,535.
        bool isShort = clustered.Vertices.Length <= ushort.MaxValue + 1;
        (_indexType, _indexSize) = isShort ? (Gl.UnsignedShort, sizeof(ushort)) : (Gl.UnsignedInt, sizeof(int));
        ReadOnlySpan<int> indices = clustered.Indices;
        if (isShort)
        {
            _indices = Rlgl.LoadVertexBufferElement(null, indices.Length * sizeof(ushort), false);
            UploadShortIndices(indices);
        }
        else
        {
            // These already have the device's form, so they go up in one call without packing.
            fixed (int* all = indices)
                _indices = Rlgl.LoadVertexBufferElement(all, indices.Length * sizeof(int), false);
        }
    }

    public VertexRange AllVertices { get; }

    /// <inheritdoc cref="ClusteredMesh.Parts"/>
    public Cluster[][] Parts { get; }

    /// <param name="vertices">Those that the indices name, which the driver would otherwise find by reading them all.</param>
    public void Draw(int firstIndex, int indexCount, VertexRange vertices)
    {
        Bind();
        // The offset is in bytes: index 300 lies at 600 with short indices and at 1200 with long
        // ones.
        Gl.DrawRangeElements(
            Gl.Triangles,
            (uint)vertices.First,
            (uint)vertices.Last,
            indexCount,
            _indexType,
            firstIndex * _indexSize
        );
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void UploadVertices(ReadOnlySpan<Vertex> vertices)
    {
        GpuVertex[] packed = _packedVertices ??= new GpuVertex[Batch];
        // 10,000 vertices go up as 4096, 4096 and 1808. The last batch sends only its own length,
        // so leftovers from earlier ones stay behind.
        for (int first = 0; first < vertices.Length; first += Batch)
        {
            ReadOnlySpan<Vertex> batch = vertices[first..Math.Min(first + Batch, vertices.Length)];
            for (int i = 0; i < batch.Length; i++)
                packed[i] = new GpuVertex(batch[i]);
            fixed (GpuVertex* data = packed)
                Gl.BufferSubData(Gl.ArrayBuffer, first * sizeof(GpuVertex), batch.Length * sizeof(GpuVertex), data);
        }
    }

    private static void UploadShortIndices(ReadOnlySpan<int> indices)
    {
        ushort[] shorts = _shortIndices ??= new ushort[Batch];
        for (int first = 0; first < indices.Length; first += Batch)
        {
            ReadOnlySpan<int> batch = indices[first..Math.Min(first + Batch, indices.Length)];
            // The cast loses nothing, because the constructor comes here only when each vertex
            // number fits in 16 bits.
            for (int i = 0; i < batch.Length; i++)
                shorts[i] = (ushort)batch[i];
            fixed (ushort* data = shorts)
                Gl.BufferSubData(Gl.ElementArrayBuffer, first * sizeof(ushort), batch.Length * sizeof(ushort), data);
        }
    }

    private void Bind() => Rlgl.EnableVertexArray(_array);
}
