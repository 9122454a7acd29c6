using Raylib_cs;

namespace Hoverfair.Desktop;

/// <summary>A texture on the graphics device, smoothly filtered and with its edges extended unless told otherwise.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>Leans towards the sharper of two levels of detail.</summary>
    private const float SharpBias = -0.6f;

    private readonly long _bytes;

    private GpuTexture(uint id, int width, int height, int bytesPerPixel = 4)
    {
        _bytes = (long)width * height * bytesPerPixel;
        (LiveCount, LiveBytes) = (LiveCount + 1, LiveBytes + _bytes);
        (Id, Width, Height) = (id, width, height);
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.MagFilter, Gl.Linear);
        Set(Gl.WrapS, Gl.ClampToEdge);
        Set(Gl.WrapT, Gl.ClampToEdge);
    }

    /// <summary>How many textures are on the device.</summary>
    public static int LiveCount { get; private set; }

    /// <summary>The size of their pixels, without the mipmaps.</summary>
    public static long LiveBytes { get; private set; }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied colours, row by row from the bottom; without them, a texture to be drawn into.</summary>
    public static GpuTexture Colored(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        fixed (uint* first = pixels)
            return new(Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedR8G8B8A8, 1), width, height);
    }

    /// <summary>
    /// Room for pictures that bring their own levels of detail, none of which is filled yet. Widgets face the screen,
    /// so they gain nothing from anisotropic filtering, which would reach further across a page.
    /// </summary>
    public static GpuTexture Page(int size, int levels)
    {
        var page = new GpuTexture(
            Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, levels),
            size,
            size
        );
        page.Set(Gl.MaxLevel, levels - 1);
        page.FilterLevels(areBlended: false);
        return page;
    }

    /// <summary>In texture coordinates, the part of some premultiplied pixels that is not clear.</summary>
    /// <param name="margin">Texels around it that filtering may still tint.</param>
    public static Area CoveredPart(ReadOnlySpan<uint> pixels, int width, int height, int margin)
    {
        (int left, int bottom, int right, int top) = (width, height, -1, -1);
        for (int row = 0; row < height; row++)
        {
            ReadOnlySpan<uint> line = pixels.Slice(row * width, width);
            int first = line.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExcept(0u)));
            (bottom, top) = (Math.Min(bottom, row), row);
        }
        var size = new Vector2(width, height);
        return right < 0
            ? new Area(Vector2.Zero, Vector2.Zero)
            : new Area(
                Vector2.Max(Vector2.Zero, (new Vector2(left, bottom) - new Vector2(margin)) / size),
                Vector2.Min(Vector2.One, (new Vector2(right + 1, top + 1) + new Vector2(margin)) / size)
            );
    }

    public static GpuTexture Gray(int size, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
            return new(
                Rlgl.LoadTexture(first, size, size, PixelFormat.UncompressedGrayscale, 1),
                size,
                size,
                bytesPerPixel: 1
            );
    }

    /// <summary>Depths, which a shader compares with rather than reads.</summary>
    public static GpuTexture Depth(int size)
    {
        var texture = new GpuTexture(Rlgl.LoadTextureDepth(size, size, false), size, size);
        texture.Set(Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind() => Rlgl.EnableTexture(Id);

    /// <summary>Slot 0 is made current again, since making a texture empties the current slot.</summary>
    public void BindTo(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Bind();
        Rlgl.ActiveTextureSlot(0);
    }

    public void Tile()
    {
        Set(Gl.WrapS, Gl.Repeat);
        Set(Gl.WrapT, Gl.Repeat);
    }

    /// <summary>Makes smaller copies of the present content, for when the texture is seen small.</summary>
    public void MakeMipmaps(bool areBlended)
    {
        int levels = 0;
        Rlgl.GenTextureMipmaps(Id, Width, Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        FilterLevels(areBlended);
        // Nearly free on a graphics card, ruinous without one.
        if (!Gpu.IsSoftware)
            Set(Gl.MaxAnisotropy, Anisotropy);
    }

    /// <summary>Fills a box with premultiplied colours, at each level of detail half the size of the one before.</summary>
    public void Put(TexelBox box, ReadOnlySpan<uint[]> levels)
    {
        Bind();
        for (int level = 0; level < levels.Length; level++)
        {
            TexelBox part = box.AtLevel(level);
            fixed (uint* first = levels[level])
                Gl.TexSubImage2D(
                    Gl.Texture2D,
                    level,
                    part.X,
                    part.Y,
                    part.Width,
                    part.Height,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    first
                );
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        (LiveCount, LiveBytes) = (LiveCount - 1, LiveBytes - _bytes);
    }

    private void FilterLevels(bool areBlended)
    {
        Set(Gl.MinFilter, areBlended || !Gpu.IsSoftware ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Set(Gl.LodBias, SharpBias);
    }

    private void Set(uint parameter, float value)
    {
        Bind();
        Gl.TexParameter(Gl.Texture2D, parameter, value);
    }
}
