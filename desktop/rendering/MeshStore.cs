namespace Hoverfair.Desktop;

/// <summary>The meshes that are on the graphics device.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];

    public GpuMesh Get(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out GpuMesh? uploaded))
            _uploaded[mesh] = uploaded = new GpuMesh(mesh);
        return uploaded;
    }

    /// <summary>Frees every other mesh, then uploads these.</summary>
    public void HoldOnly(HashSet<Mesh> meshes)
    {
        foreach ((Mesh mesh, GpuMesh uploaded) in _uploaded)
        {
            if (!meshes.Contains(mesh) && _uploaded.Remove(mesh))
                uploaded.Dispose();
        }
        foreach (Mesh mesh in meshes)
            Get(mesh);
    }

    public void Dispose() => HoldOnly([]);
}
