namespace Hoverfair.Desktop;

/// <summary>One run of a mesh's triangles that is to be drawn with one material.</summary>
/// <param name="Distance">From the eye, for sorting.</param>
/// <param name="IsShadowed">Whether it receives shadows and lies where there are some.</param>
internal readonly record struct MeshDraw(
    SceneObject Owner,
    GpuMesh Mesh,
    Material Material,
    int FirstIndex,
    int IndexCount,
    float Distance,
    bool IsShadowed
)
{
    /// <summary>Those that the run's indices name.</summary>
    public VertexRange Vertices { get; init; }

    /// <summary>Less than 1 while the mesh fades out near its draw distance.</summary>
    public float Opacity { get; init; } = 1;

    public Faces Faces =>
        Material.IsDoubleSided ? Faces.Both
        : Owner.LocalToWorld.GetDeterminant() < 0 ? Faces.Back
        : Faces.Front;
}
