namespace Hoverfair.Engine.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer : StageMember
{
    [EditorValue]
    public Mesh Mesh { get; set; } = null!;

    /// <summary>One for each of the mesh's parts.</summary>
    [EditorValue]
    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>Shadows are costly: keep them for racers and for what stands on the track.</summary>
    [EditorValue]
    public bool CastsShadow { get; set; }

    [EditorValue]
    public bool ReceivesShadow { get; set; }

    /// <summary>The mesh is left out when its bounds are further than this from the camera.</summary>
    [EditorValue]
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The mesh is left out when its bounds are nearer than this, where a finer one takes its place.</summary>
    [EditorValue]
    public float HideWithin { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Object.LocalToWorld);
}
