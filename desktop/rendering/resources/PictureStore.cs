using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>
/// The pictures that are on the graphics device. Painting is slow, so each stays for as long as the game holds its
/// picture. Small ones that only widgets show share pages, so that shapes with different pictures are drawn at once.
/// </summary>
internal sealed class PictureStore(QualitySettings quality) : IDisposable
{
    /// <summary>How many texels away a clear pixel may take some colour, at the sharpest two levels of detail.</summary>
    private const int FilterReach = 2;

    private readonly ConditionalWeakTable<Picture, PictureCopy> _uploaded = [];
    private readonly List<(WeakReference<Picture> Picture, PictureCopy Copy)> _owned = [];
    private readonly Dictionary<Picture, (ShownPicture Shown, Task<Painted> Painted)> _painting = [];
    private readonly AtlasPages<GpuTexture> _pages = new(() => GpuTexture.Page(Atlas.PageSize, Atlas.Levels));

    /// <summary>
    /// Paints and uploads those of some textures that are missing. What the world shows binds a texture of its own, so
    /// a picture of both kinds gets one.
    /// </summary>
    public void Prepare(IEnumerable<ShownPicture> world, IEnumerable<ShownPicture> widgets)
    {
        ShownPicture[] inWorld = [.. world];
        HashSet<Picture> ownTextures = [.. inWorld.Select(shown => shown.Picture)];
        Workshop.Make(
            inWorld
                .Where(shown => shown.Picture is Texture && FindOwn(shown) is null)
                .Select(shown => (Shown: shown, MayShare: false))
                .Concat(
                    widgets
                        .Where(shown => shown.Picture is Texture && !ownTextures.Contains(shown.Picture))
                        .Where(shown => Find(shown) is null)
                        .Select(shown => (Shown: shown, MayShare: true))
                ),
            plan => Paint(plan.Shown, plan.MayShare),
            (plan, painted) => Upload(plan.Shown, painted)
        );
    }

    /// <summary>Null if there is no copy, or none that is sharp enough.</summary>
    public PictureCopy? Find(ShownPicture shown) =>
        _uploaded.TryGetValue(shown.Picture, out PictureCopy? found) && shown.IsServedBy(found) ? found : null;

    /// <summary>A texture of the picture's own, as the world's surfaces and effects bind.</summary>
    public GpuTexture Get(Texture texture, float zoom = 1)
    {
        var shown = new ShownPicture(texture, zoom);
        return (FindOwn(shown) ?? Upload(shown, Paint(shown, mayShare: false))).Texture;
    }

    /// <summary>
    /// Like <see cref="Get"/>, but for widgets, whose pictures may share a page. A picture that is missing is painted
    /// on another processor, so that a panel that opens never holds up a frame for it. Until it is ready, any copy of
    /// the picture that there is stands in, or none.
    /// </summary>
    public PictureCopy? GetSoon(Texture texture, float zoom, out bool isPainting)
    {
        var shown = new ShownPicture(texture, zoom);
        isPainting = false;
        if (Find(shown) is { } found)
            return found;
        if (_painting.Remove(texture, out var painting))
        {
            if (painting.Painted.IsCompleted)
            {
                Upload(painting.Shown, painting.Painted.GetAwaiter().GetResult());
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

    /// <summary>
    /// Keeps a picture that has been drawn on the device. A small one moves onto a page, which takes its border and its
    /// levels of detail from it, and its own texture is freed.
    /// </summary>
    public PictureCopy Add(Picture picture, GpuTexture drawn)
    {
        if (_pages.Add(drawn.Width, drawn.Height) is not { } place)
        {
            drawn.MakeMipmaps(areBlended: false);
            return Add(picture, new PictureCopy(drawn));
        }
        CopyOnto(drawn, place);
        drawn.Dispose();
        return Add(picture, new PictureCopy(place, _pages, Area.Unit));
    }

    private PictureCopy Add(Picture picture, PictureCopy copy)
    {
        _uploaded.AddOrUpdate(picture, copy);
        _owned.Add((new WeakReference<Picture>(picture), copy));
        return copy;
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
                && Find(new ShownPicture(picture, Zoom: 0)) == _owned[i].Copy
            )
                continue;
            _owned[i].Copy.Dispose();
            _owned.RemoveAt(i);
        }
    }

    public void Dispose() => _owned.ForEach(owned => owned.Copy.Dispose());

    /// <summary>Apart from the method that calls it, so that what the task needs is not gathered up on every call.</summary>
    private static Task<Painted> PaintElsewhere(ShownPicture shown) => Task.Run(() => Paint(shown, mayShare: true));

    /// <summary>Everything but the upload, which only this thread may do.</summary>
    private static Painted Paint(ShownPicture shown, bool mayShare)
    {
        var texture = (Texture)shown.Picture;
        (int width, int height) = (texture.Width / shown.Stride, texture.Height / shown.Stride);
        uint[] pixels = texture.Paint(shown.Stride);
        foreach (ref uint pixel in pixels.AsSpan())
        {
            uint alpha = pixel >> 24;
            pixel =
                Scaled(pixel, alpha) | Scaled(pixel >> 8, alpha) << 8 | Scaled(pixel >> 16, alpha) << 16 | alpha << 24;
        }
        if (texture.Repeats)
            return new Painted(width, height, Area.Unit, [pixels], IsShared: false);
        Area covered = GpuTexture.CoveredPart(pixels, width, height, FilterReach);
        return mayShare && Atlas.Fits(width, height)
            ? new Painted(width, height, covered, Atlas.LevelsOf(pixels, width, height), IsShared: true)
            : new Painted(width, height, covered, [pixels], IsShared: false);

        static uint Scaled(uint channel, uint alpha) => ((channel & 255) * alpha + 127) / 255;
    }

    /// <summary>
    /// The picture, then its left and right columns drawn out sideways, then its bottom and top rows, corners and all,
    /// drawn out up and down; then each level of detail, each texel the mean of the four beneath it.
    /// </summary>
    private static void CopyOnto(GpuTexture drawn, AtlasPlace<GpuTexture> place)
    {
        (int width, int height, TexelBox block) = (drawn.Width, drawn.Height, place.Block);
        (int left, int bottom) = (block.X + Atlas.Border, block.Y + Atlas.Border);
        (int right, int top) = (left + width, bottom + height);
        using (RenderTarget picture = RenderTarget.ColorOf(drawn))
        using (RenderTarget page = RenderTarget.ColorOf(place.Page))
        {
            picture.CopyTo(page, new(0, 0, width, height), new(left, bottom, width, height));
            picture.CopyTo(page, new(0, 0, 1, height), new(block.X, bottom, Atlas.Border, height));
            picture.CopyTo(page, new(width - 1, 0, 1, height), new(right, bottom, block.Right - right, height));
            page.CopyTo(page, new(block.X, bottom, block.Width, 1), new(block.X, block.Y, block.Width, Atlas.Border));
            page.CopyTo(page, new(block.X, top - 1, block.Width, 1), new(block.X, top, block.Width, block.Top - top));
        }
        // Halving blends each pair of texels exactly, and reads no others.
        for (int level = 1; level < Atlas.Levels; level++)
        {
            using RenderTarget larger = RenderTarget.ColorOf(place.Page, level - 1);
            using RenderTarget smaller = RenderTarget.ColorOf(place.Page, level);
            larger.CopyTo(smaller, block.AtLevel(level - 1), block.AtLevel(level), blends: true);
        }
    }

    private PictureCopy? FindOwn(ShownPicture shown) => Find(shown) is { IsShared: false } own ? own : null;

    private PictureCopy Upload(ShownPicture shown, Painted painted)
    {
        var texture = (Texture)shown.Picture;
        if (painted.IsShared)
        {
            AtlasPlace<GpuTexture> place = _pages.Add(painted.Width, painted.Height)!;
            place.Page.Put(place.Block, painted.Levels);
            return Add(texture, new PictureCopy(place, _pages, painted.Covered));
        }
        GpuTexture uploaded = GpuTexture.Colored(painted.Width, painted.Height, painted.Levels[0]);
        if (texture.Repeats)
            uploaded.Tile();
        // Only a surface that stretches into the distance shows the steps between mipmaps, and those surfaces tile.
        uploaded.MakeMipmaps(areBlended: texture.Repeats && quality.BlendsMipmaps);
        return Add(texture, new PictureCopy(uploaded, painted.Covered));
    }

    /// <summary>A painted picture as it goes to the device.</summary>
    /// <param name="Levels">Its pixels, or for a page, its block's levels of detail.</param>
    private sealed record Painted(int Width, int Height, Area Covered, uint[][] Levels, bool IsShared);
}
