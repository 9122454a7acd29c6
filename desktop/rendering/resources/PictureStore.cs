using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>The pictures that are on the graphics device. Painting is slow, so each stays for as long as the game holds its picture.</summary>
internal sealed class PictureStore(QualitySettings quality) : IDisposable
{
    /// <summary>How many texels away a clear pixel may take some colour, at the sharpest two levels of detail.</summary>
    private const int FilterReach = 2;

    private readonly ConditionalWeakTable<Picture, GpuTexture> _uploaded = [];
    private readonly List<(WeakReference<Picture> Picture, GpuTexture Texture)> _owned = [];
    private readonly Dictionary<Picture, (ShownPicture Shown, Task<uint[]> Pixels)> _painting = [];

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

    /// <summary>
    /// Like <see cref="Get"/>, but a picture that is missing is painted on another processor, so that a panel that opens
    /// never holds up a frame for it. Until it is ready, any copy of the picture that there is stands in, or none.
    /// </summary>
    public GpuTexture? GetSoon(Texture texture, float zoom, out bool isPainting)
    {
        var shown = new ShownPicture(texture, zoom);
        isPainting = false;
        if (Find(shown) is { } found)
            return found;
        if (_painting.Remove(texture, out var painting))
        {
            if (painting.Pixels.IsCompleted)
            {
                Upload(painting.Shown, painting.Pixels.GetAwaiter().GetResult());
                if (Find(shown) is { } painted)
                    return painted;
            }
            else if (shown.Stride >= painting.Shown.Stride)
                (_painting[texture], isPainting) = (painting, true);
        }
        if (!isPainting)
            (_painting[texture], isPainting) = ((shown, PaintElsewhere(shown)), true);
        return Find(shown with { Zoom = 0 });
    }

    public GpuTexture Add(Picture picture, GpuTexture texture)
    {
        _uploaded.AddOrUpdate(picture, texture);
        _owned.Add((new WeakReference<Picture>(picture), texture));
        return texture;
    }

    /// <summary>
    /// Frees the copies of pictures that have been garbage collected, and those that a sharper one has replaced, and
    /// forgets those that are being painted.
    /// </summary>
    public void Sweep()
    {
        // A new scene has its pictures painted before it starts.
        _painting.Clear();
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

    /// <summary>Apart from the method that calls it, so that what the task needs is not gathered up on every call.</summary>
    private static Task<uint[]> PaintElsewhere(ShownPicture shown) => Task.Run(() => Paint(shown));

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
