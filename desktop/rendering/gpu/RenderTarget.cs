namespace Hoverfair.Desktop;

/// <summary>Somewhere to draw: the window, a texture, or buffers of its own.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer;
    private readonly List<uint> _buffers = [];

    private RenderTarget(uint framebuffer, int width, int height)
    {
        (_framebuffer, Width, Height) = (framebuffer, width, height);
        Use();
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    /// <summary>Colour and depth that can only be copied elsewhere.</summary>
    public static RenderTarget Buffered(int width, int height, int samples, bool hasDepth = true)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), width, height);
        target.AddBuffer(Gl.ColorAttachment, Gl.Rgba8, samples);
        if (hasDepth)
            target.AddBuffer(Gl.DepthAttachment, Gl.Depth24, samples);
        return target;
    }

    public static RenderTarget ColorOf(GpuTexture texture, int level = 0) => Of(texture, Gl.ColorAttachment, level);

    /// <summary>Colour that can be read as a texture afterwards, and depth that cannot.</summary>
    public static RenderTarget ColorAndDepthOf(GpuTexture texture)
    {
        RenderTarget target = Of(texture, Gl.ColorAttachment);
        target.AddBuffer(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        return target;
    }

    public static RenderTarget DepthOf(GpuTexture texture)
    {
        RenderTarget target = Of(texture, Gl.DepthAttachment);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Use()
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Starts drawing here, with the depths cleared and, if a colour is given, the colours too.</summary>
    public void Begin(Color? color = null)
    {
        Use();
        Rlgl.EnableDepthMask();
        if (color?.Pack() is { } packed)
            Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Gl.Clear(color is null ? Gl.DepthBufferBit : Gl.DepthBufferBit | Gl.ColorBufferBit);
    }

    /// <summary>Copies the colours and goes on drawing there. A multisampled target can be copied only at its own size.</summary>
    public void CopyTo(RenderTarget other) => CopyTo(other, 0, other.Height);

    /// <summary>Copies the colours to as many rows of a taller target, and goes on drawing there.</summary>
    public void CopyTo(RenderTarget other, int firstRow) => CopyTo(other, firstRow, Height);

    public void Dispose()
    {
        foreach (uint buffer in _buffers)
            Gl.DeleteRenderbuffers(1, &buffer);
        uint framebuffer = _framebuffer;
        Gl.DeleteFramebuffers(1, &framebuffer);
    }

    /// <summary>Copies a box of the colours to a box of another target, or of this one, stretched to fit.</summary>
    /// <param name="blends">
    /// Whether a copied texel is a blend of those around its place, rather than the nearest. Blending may read beyond the
    /// box.
    /// </param>
    public void CopyTo(RenderTarget other, TexelBox from, TexelBox to, bool blends = false)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other._framebuffer);
        Gl.BlitFramebuffer(
            from.X,
            from.Y,
            from.X + from.Width,
            from.Y + from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            Gl.ColorBufferBit,
            blends ? Gl.Linear : Gl.Nearest
        );
        other.Use();
    }

    private static RenderTarget Of(GpuTexture texture, uint attachment, int level = 0)
    {
        var target = new RenderTarget(Rlgl.LoadFramebuffer(), texture.Width >> level, texture.Height >> level);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Id, level);
        return target;
    }

    private void CopyTo(RenderTarget other, int firstRow, int rows) =>
        CopyTo(
            other,
            new TexelBox(0, 0, Width, Height),
            new TexelBox(0, firstRow, other.Width, rows),
            blends: Width != other.Width || Height != rows
        );

    private void AddBuffer(uint attachment, uint format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        _buffers.Add(buffer);
    }
}
