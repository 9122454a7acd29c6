using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>The pictures that are on the graphics device. Painting is slow, so each stays for as long as the game holds its picture.</summary>
internal sealed class PictureStore(QualitySettings quality) : IDisposable
{
    private readonly ConditionalWeakTable<Picture, GpuTexture> _uploaded = [];
    private readonly List<(WeakReference<Picture> Picture, GpuTexture Texture)> _owned = [];

    /// <summary>Paints and uploads those of some textures that are new, on all processors.</summary>
    public void Prepare(IEnumerable<Texture> textures)
    {
        Texture[] missing = [.. textures.Distinct().Where(texture => Find(texture) is null)];
        var painted = new uint[missing.Length][];
        Parallel.For(0, missing.Length, i => painted[i] = Paint(missing[i]));
        for (int i = 0; i < missing.Length; i++)
            Upload(missing[i], painted[i]);
    }

    public GpuTexture? Find(Picture? picture) =>
        picture is not null && _uploaded.TryGetValue(picture, out GpuTexture? found) ? found : null;

    public GpuTexture Get(Texture texture) => Find(texture) ?? Upload(texture, Paint(texture));

    public GpuTexture Add(Picture picture, GpuTexture texture)
    {
        _uploaded.Add(picture, texture);
        _owned.Add((new WeakReference<Picture>(picture), texture));
        return texture;
    }

    /// <summary>Frees the copies of pictures that have been garbage collected.</summary>
    public void Sweep()
    {
        for (int i = _owned.Count - 1; i >= 0; i--)
        {
            if (_owned[i].Picture.TryGetTarget(out _))
                continue;
            _owned[i].Texture.Dispose();
            _owned.RemoveAt(i);
        }
    }

    public void Dispose() => _owned.ForEach(owned => owned.Texture.Dispose());

    private static uint[] Paint(Texture texture)
    {
        uint[] pixels = texture.Paint();
        foreach (ref uint pixel in pixels.AsSpan())
        {
            uint alpha = pixel >> 24;
            pixel =
                Scaled(pixel, alpha) | Scaled(pixel >> 8, alpha) << 8 | Scaled(pixel >> 16, alpha) << 16 | alpha << 24;
        }
        return pixels;

        static uint Scaled(uint channel, uint alpha) => ((channel & 255) * alpha + 127) / 255;
    }

    private GpuTexture Upload(Texture texture, uint[] pixels)
    {
        GpuTexture uploaded = GpuTexture.Colored(texture.Width, texture.Height, pixels);
        if (texture.Repeats)
            uploaded.Tile();
        // Only a surface that stretches into the distance shows the steps between mipmaps, and those surfaces tile.
        uploaded.MakeMipmaps(areBlended: texture.Repeats && quality.BlendsMipmaps);
        return Add(texture, uploaded);
    }
}
