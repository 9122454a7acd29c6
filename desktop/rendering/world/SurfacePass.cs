namespace Hoverfair.Desktop;

/// <summary>Draws lit meshes, each with the cheapest shader that will do, changing state only where two draws differ.</summary>
/// <param name="trianglesBetweenFills">How many triangles a software renderer is handed at a time to fill.</param>
internal sealed class SurfacePass(PictureStore pictures, FrameTally tally, int trianglesBetweenFills) : IDisposable
{
    private readonly SurfaceShader[] _shaders =
    [
        new(),
        new("TEXTURED"),
        new("GROUND"),
        new("TEXTURED", "GROUND"),
        new("TEXTURED", "GLOW"),
    ];
    private Lamps _lamps = new();

    public void SetScene(in View view, Atmosphere air, Lamps lamps, in Matrix4x4 toShadowMap = default)
    {
        _lamps = lamps;
        foreach (SurfaceShader shader in _shaders)
        {
            shader.Use();
            shader.SetScene(view, air, lamps, toShadowMap);
        }
    }

    public void Draw(ReadOnlySpan<MeshDraw> draws, in View view)
    {
        (SurfaceShader? Shader, Material? Material, SceneObject? Owner, float? Opacity) last = default;
        int filled = tally.Triangles;
        foreach (ref readonly MeshDraw draw in draws)
        {
            SurfaceShader shader = ShaderFor(draw);
            if (shader != last.Shader)
            {
                shader.Use();
                last = default;
            }
            if (draw.Material != last.Material)
                Apply(draw.Material, shader);
            if (draw.Owner != last.Owner)
                shader.SetModel(view.FromEye(draw.Owner.LocalToWorld), draw.Distance < _lamps.Reach ? _lamps.Count : 0);
            if (draw.Opacity != last.Opacity)
                shader.SetOpacity(draw.Opacity);
            last = (shader, draw.Material, draw.Owner, draw.Opacity);

            Gpu.Show(draw.Faces);
            draw.Mesh.Draw(draw.FirstIndex, draw.IndexCount, draw.Vertices);
            tally.CountDraw(draw.IndexCount);
            if (tally.Triangles - filled < trianglesBetweenFills)
                continue;
            Gpu.StartFilling();
            filled = tally.Triangles;
        }
    }

    public void Dispose() => Array.ForEach(_shaders, shader => shader.Dispose());

    /// <summary>A glow is worked out rather than read, unless it is shadowed, which is rare enough to read it then.</summary>
    private SurfaceShader ShaderFor(in MeshDraw draw) =>
        draw.Material.Texture switch
        {
            null => _shaders[draw.IsShadowed ? 2 : 0],
            { IsGlow: true } when !draw.IsShadowed => _shaders[4],
            _ => _shaders[draw.IsShadowed ? 3 : 1],
        };

    private void Apply(Material material, SurfaceShader shader)
    {
        shader.SetMaterial(material);
        // A solid that is fading out is drawn among the see-through things, but must still hide its own far side.
        Gpu.HideWhatIsBehind(material.Blending == Blending.Opaque);
        if (material.Texture is { } texture)
            pictures.Get(texture).Bind();
        tally.CountStateChange();
    }
}
