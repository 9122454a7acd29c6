namespace Hoverfair.Desktop;

/// <summary>The meshes that are on the graphics device.</summary>
internal sealed class MeshStore : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];

    public GpuMesh Get(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out GpuMesh? uploaded))
            _uploaded[mesh] = uploaded = new GpuMesh(new ClusteredMesh(mesh));
        return uploaded;
    }

    /// <summary>Frees every other mesh.</summary>
    public void KeepOnly(HashSet<Mesh> meshes)
    {
        foreach ((Mesh mesh, GpuMesh uploaded) in _uploaded)
        {
            if (!meshes.Contains(mesh) && _uploaded.Remove(mesh))
                uploaded.Dispose();
        }
    }

    /// <summary>Clusters and uploads those of some meshes that are missing.</summary>
    public void Prepare(IEnumerable<Mesh> meshes) =>
        Workshop.Make(
            meshes.Except(_uploaded.Keys),
            mesh => new ClusteredMesh(mesh),
            (mesh, clustered) => _uploaded[mesh] = new GpuMesh(clustered)
        );

    public void Dispose() => KeepOnly([]);
}
