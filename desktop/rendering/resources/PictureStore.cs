using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>The pictures that are on the graphics device. Painting is slow, so each stays for as long as the game holds its picture.</summary>
internal sealed class PictureStore(QualitySettings quality) : IDisposable
{
    private readonly ConditionalWeakTable<Picture, GpuTexture> _uploaded = [];
    private readonly List<(WeakReference<Picture> Picture, GpuTexture Texture)> _owned = [];

    /// <summary>Paints and uploads those of some textures that are missing.</summary>
    public void Prepare(IEnumerable<ShownPicture> wanted) =>
        Workshop.Make(
            wanted.Where(shown => shown.Picture is Texture && Find(shown) is null),
            Paint,
            (shown, pixels) => Upload(shown, pixels)
        );

    /// <summary>Null if there is no copy, or none that is sharp enough.</summary>
    public GpuTexture? Find(ShownPicture shown) =>
        _uploaded.TryGetValue(shown.Picture, out GpuTexture? found) && shown.IsServedBy(found) ? found : null;

    public GpuTexture Get(Texture texture, float zoom = 1)
    {
        var shown = new ShownPicture(texture, zoom);
        return Find(shown) ?? Upload(shown, Paint(shown));
    }

    public GpuTexture Add(Picture picture, GpuTexture texture)
    {
        _uploaded.AddOrUpdate(picture, texture);
        _owned.Add((new WeakReference<Picture>(picture), texture));
        return texture;
    }

    /// <summary>Frees the copies of pictures that have been garbage collected, and those that a sharper one has replaced.</summary>
    public void Sweep()
    {
        for (int i = _owned.Count - 1; i >= 0; i--)
        {
            if (
                _owned[i].Picture.TryGetTarget(out Picture? picture)
                && Find(new ShownPicture(picture, Zoom: 0)) == _owned[i].Texture
            )
                continue;
            _owned[i].Texture.Dispose();
            _owned.RemoveAt(i);
        }
    }

    public void Dispose() => _owned.ForEach(owned => owned.Texture.Dispose());

    /// <summary>The picture with premultiplied colours, followed by its mipmaps down to one pixel.</summary>
    /// <remarks>The mipmaps are made here, on whichever thread paints, since the driver's own way compiles shaders on first use.</remarks>
    private static uint[] Paint(ShownPicture shown)
    {
        var texture = (Texture)shown.Picture;
        uint[] pixels = texture.Paint(shown.Stride);
        foreach (ref uint pixel in pixels.AsSpan())
        {
            uint alpha = pixel >> 24;
            pixel =
                Scaled(pixel, alpha) | Scaled(pixel >> 8, alpha) << 8 | Scaled(pixel >> 16, alpha) << 16 | alpha << 24;
        }
        return Mipmaps.Chain(pixels, texture.Width / shown.Stride, texture.Height / shown.Stride);

        static uint Scaled(uint channel, uint alpha) => ((channel & 255) * alpha + 127) / 255;
    }

    private GpuTexture Upload(ShownPicture shown, uint[] chain)
    {
        var texture = (Texture)shown.Picture;
        int width = texture.Width / shown.Stride;
        int height = texture.Height / shown.Stride;
        GpuTexture uploaded = GpuTexture.Colored(width, height, chain, Mipmaps.LevelsOf(width, height));
        if (texture.Repeats)
            uploaded.Tile();
        // Only a surface that stretches into the distance shows the steps between mipmaps, and those surfaces tile.
        uploaded.UseMipmaps(areBlended: texture.Repeats && quality.BlendsMipmaps);
        return Add(texture, uploaded);
    }
}
