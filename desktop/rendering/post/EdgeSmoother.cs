namespace Hoverfair.Desktop;

/// <summary>
/// Takes the world's picture and copies it to the window with its edges smoothed. On a software renderer this costs a
/// small share of what multisampling does, which pays for every sample of every pixel that a triangle touches.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)
        Gl.Find("glDrawArrays");

    private readonly ShaderProgram _program = new("smooth");
    private readonly Uniform _texel;
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private GpuTexture? _picture;
    private RenderTarget? _target;

    public EdgeSmoother() => _texel = _program.Uniform("texel");

    /// <summary>Where the world is drawn, at the size of the window once it has one.</summary>
    public RenderTarget? Target => _target;

    public void Resize(int width, int height)
    {
        Release();
        _picture = GpuTexture.Colored(width, height);
        _target = RenderTarget.ColorAndDepthOf(_picture);
    }

    /// <summary>Fills another target with the smoothed picture, and goes on drawing there.</summary>
    public void CopyTo(RenderTarget other)
    {
        other.Use();
        if (_target is null || _picture is null)
            return;
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Gpu.Show(Faces.Both);
        _program.Use();
        _texel.Set(Vector2.One / _target.Size);
        _picture.Bind();
        Rlgl.EnableVertexArray(_noVertices);
        DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        Release();
        Rlgl.UnloadVertexArray(_noVertices);
        _program.Dispose();
    }

    private void Release()
    {
        _target?.Dispose();
        _picture?.Dispose();
    }
}
