namespace Hoverfair.Desktop;

/// <summary>A picture on the graphics device: a texture of its own, or a place on a page that it shares with others.</summary>
internal sealed class PictureCopy : IDisposable
{
    private readonly AtlasPlace<GpuTexture>? _place;
    private readonly AtlasPages<GpuTexture>? _pages;

    /// <summary>A texture of the picture's own, which it frees.</summary>
    public PictureCopy(GpuTexture texture, Area? covered = null) =>
        (Texture, Width, Height, Covered) = (texture, texture.Width, texture.Height, covered ?? Area.Unit);

    /// <summary>A place on a page, which it gives back.</summary>
    /// <param name="covered">In the picture's own texture coordinates.</param>
    public PictureCopy(AtlasPlace<GpuTexture> place, AtlasPages<GpuTexture> pages, Area covered)
    {
        (_place, _pages) = (place, pages);
        (Texture, Width, Height, Covered) = (place.Page, place.Width, place.Height, place.ToPage(covered));
    }

    /// <summary>What to draw with: shapes whose pictures share a page can be drawn together.</summary>
    public GpuTexture Texture { get; }

    /// <summary>The picture's texels, which are fewer than its pixels where it has been painted smaller.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// In the coordinates of <see cref="Texture"/>, the part outside which the picture is clear, even once it is
    /// filtered. On a page it lies within the picture's place, so that a shape cut to it never shows a neighbour.
    /// </summary>
    public Area Covered { get; }

    public bool IsShared => _place is not null;

    /// <summary>From the picture's texture coordinates to those of <see cref="Texture"/>.</summary>
    public Vector2 ToTexture(Vector2 point) => _place?.ToPage(point) ?? point;

    public void Dispose()
    {
        if (_place is null)
            Texture.Dispose();
        else
            _pages!.Remove(_place);
    }
}
