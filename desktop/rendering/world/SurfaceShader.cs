/*
 * Looks up the uniforms of one compiled variant of the surface program and fills them in groups,
 * by how often they change: scene, material, model and opacity. SurfacePass holds one instance per
 * set of switches and sends the scene to each, then while drawing repeats only the setters whose
 * input differs from the last draw. A uniform keeps its value until it is set again, which is what
 * makes skipping possible. The setters do not bind the program themselves, so Use comes first.
 */
namespace Hoverfair.Desktop;

/// <summary>One variant of the shader that lights meshes.</summary>
internal sealed class SurfaceShader : IDisposable
{
    private readonly ShaderProgram _program;
    private readonly Uniform _viewProjection;
    private readonly Uniform _toSun;
    private readonly Uniform _sunlight;
    private readonly Uniform _skylight;
    private readonly Uniform _bounce;
    private readonly Uniform _fogColor;
    private readonly Uniform _fogLine;
    private readonly Uniform _lampCount;
    private readonly Uniform _lampPlaces;
    private readonly Uniform _lampColors;
    private readonly Uniform _toShadowMap;
    private readonly Uniform _model;
    private readonly Uniform _normalScale;
    private readonly Uniform _tint;
    private readonly Uniform _textureOffset;
    private readonly Uniform _materialGlow;
    private readonly Uniform _isDoubleSided;
    private readonly Uniform _isOpaque;
    private readonly Uniform _coverage;
    private readonly Uniform _opacity;

    /// <summary>
    /// The shadow map's slot is constant, so it is set once here, after Use has made this program
    /// current.
    /// </summary>
    public SurfaceShader(params string[] switches)
    {
        _program = new ShaderProgram("surface", switches);
        _viewProjection = _program.Uniform("viewProjection");
        _toSun = _program.Uniform("toSun");
        _sunlight = _program.Uniform("sunlight");
        _skylight = _program.Uniform("skylight");
        _bounce = _program.Uniform("bounce");
        _fogColor = _program.Uniform("fogColor");
        _fogLine = _program.Uniform("fogLine");
        _lampCount = _program.Uniform("lampCount");
        _lampPlaces = _program.Uniform("lampPlaces");
        _lampColors = _program.Uniform("lampColors");
        _toShadowMap = _program.Uniform("toShadowMap");
        _model = _program.Uniform("model");
        _normalScale = _program.Uniform("normalScale");
        _tint = _program.Uniform("tint");
        _textureOffset = _program.Uniform("textureOffset");
        _materialGlow = _program.Uniform("materialGlow");
        _isDoubleSided = _program.Uniform("isDoubleSided");
        _isOpaque = _program.Uniform("isOpaque");
        _coverage = _program.Uniform("coverage");
        _opacity = _program.Uniform("opacity");
        Use();
        _program.Uniform("shadowMap").Set(ShadowMap.TextureSlot);
    }

    public void Use() => _program.Use();

    public void SetScene(in View view, Atmosphere air, Lamps lamps, in Matrix4x4 toShadowMap)
    {
        _viewProjection.Set(view.ViewProjection);
        _toSun.Set(air.ToSun.Unit());
        _sunlight.Set(air.Sunlight);
        _skylight.Set(air.Skylight);
        _bounce.Set(air.Bounce);
        _fogColor.Set(air.Horizon);
        // Slope and offset of a line over distance that is 0 at FogStart and 1 at FogEnd: 100 and
        // 300 give (0.005, -0.5). The floor of 1 prevents a division by zero when both are equal.
        _fogLine.Set(new Vector2(1, -air.FogStart) / MathF.Max(air.FogEnd - air.FogStart, 1));
        // Both arrays go over whole. Entries past the chosen lamps may be left from an earlier
        // frame, so the count given to SetModel must not exceed Lamps.Count.
        _lampPlaces.Set(lamps.Places);
        _lampColors.Set(lamps.Colors);
        _toShadowMap.Set(toShadowMap);
    }

    public void SetMaterial(Material material)
    {
        _tint.Set([material.Color.ToVector()]);
        // Only the fraction matters to a tiling texture, and a large offset would cost precision.
        Vector2 offset = material.TextureOffset;
        // Truncating keeps the sign: 7.25 becomes 0.25 and -7.25 becomes -0.25.
        _textureOffset.Set(material.Texture is { Repeats: true } ? offset - Vector2.Truncate(offset) : offset);
        _materialGlow.Set(material.Glow);
        _isDoubleSided.Set(material.IsDoubleSided ? 1f : 0f);
        _isOpaque.Set(material.Blending == Blending.Opaque ? 1f : 0f);
        _coverage.Set(material.Blending == Blending.Additive ? 0f : 1f);
    }

    public void SetOpacity(float opacity) => _opacity.Set(opacity);

    /// <summary>
    /// SurfacePass passes a count of 0 for draws that lie beyond the reach of the lamps.
    /// </summary>
    public void SetModel(in Matrix4x4 model, int lampCount)
    {
        _lampCount.Set(lampCount);
        _model.Set(model);
        var squares = new Vector3(model.X.LengthSquared(), model.Y.LengthSquared(), model.Z.LengthSquared());
        // Dividing by the squared scale before the model matrix applies it once leaves the inverse
        // scale that normals need: at scale 2, 1/4 times 2 is 1/2. The floor keeps an axis
        // flattened to zero from dividing by zero.
        _normalScale.Set(Vector3.One / Vector3.Max(squares, new Vector3(1e-8f)));
    }

    public void Dispose() => _program.Dispose();
}
