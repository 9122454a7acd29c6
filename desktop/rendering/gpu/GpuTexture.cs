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
        Set(Gl.MinFilter, areBlended || !Gpu.IsSoftware ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Set(Gl.LodBias, SharpBias);
        // Nearly free on a graphics card, ruinous without one.
        if (!Gpu.IsSoftware)
            Set(Gl.MaxAnisotropy, Anisotropy);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        (LiveCount, LiveBytes) = (LiveCount - 1, LiveBytes - _bytes);
    }

    private void Set(uint parameter, float value)
    {
        Bind();
        Gl.TexParameter(Gl.Texture2D, parameter, value);
    }
}
