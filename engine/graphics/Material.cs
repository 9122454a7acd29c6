namespace Hoverfair.Engine.Graphics;

/// <summary>The look of a surface. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material : Asset
{
    /// <summary>Shows a mesh in its vertex colours.</summary>
    public static Material Plain { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>Added to the vertices' own glow.</summary>
    public float Glow { get; set; }

    public Blending Blending { get; init; }
    public bool IsDoubleSided { get; init; }
}
