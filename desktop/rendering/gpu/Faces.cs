namespace Hoverfair.Desktop;

/// <summary>The sides of triangles that are drawn.</summary>
internal enum Faces
{
    Front,

    /// <summary>What a mirrored object needs, since mirroring turns its triangles round.</summary>
    Back,
    Both,
}
