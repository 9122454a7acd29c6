using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>The pictures that are on the graphics device. Painting is slow, so each stays for as long as the game holds its picture.</summary>
internal sealed class PictureStore(QualitySettings quality) : IDisposable
{
    /// <summary>How many texels away a clear pixel may take some colour, at the sharpest two levels of detail.</summary>
    private const int FilterReach = 2;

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

    private static uint[] Paint(ShownPicture shown)
    {
        uint[] pixels = ((Texture)shown.Picture).Paint(shown.Stride);
        foreach (ref uint pixel in pixels.AsSpan())
        {
            uint alpha = pixel >> 24;
            pixel =
                Scaled(pixel, alpha) | Scaled(pixel >> 8, alpha) << 8 | Scaled(pixel >> 16, alpha) << 16 | alpha << 24;
        }
        return pixels;

        static uint Scaled(uint channel, uint alpha) => ((channel & 255) * alpha + 127) / 255;
    }

    private GpuTexture Upload(ShownPicture shown, uint[] pixels)
    {
        var texture = (Texture)shown.Picture;
        GpuTexture uploaded = GpuTexture.Colored(texture.Width / shown.Stride, texture.Height / shown.Stride, pixels);
        if (texture.Repeats)
            uploaded.Tile();
        else
            uploaded.Covered = GpuTexture.CoveredPart(pixels, uploaded.Width, uploaded.Height, FilterReach);
        // Only a surface that stretches into the distance shows the steps between mipmaps, and those surfaces tile.
        uploaded.MakeMipmaps(areBlended: texture.Repeats && quality.BlendsMipmaps);
        return Add(texture, uploaded);
    }
}
