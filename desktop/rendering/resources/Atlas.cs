namespace Hoverfair.Desktop;

/// <summary>
/// How small pictures share pages, so that shapes with different pictures can be drawn at once. Each picture on a page
/// has a border of its own edges drawn outwards, and brings its sharpest levels of detail with it, so that filtering
/// reads what it would from a texture of the picture's own and never a neighbour.
/// </summary>
internal static class Atlas
{
    public const int PageSize = 1024;

    /// <summary>Enough for a picture shown at a quarter of its size; below that, the page's smallest level serves.</summary>
    public const int Levels = 3;

    /// <summary>
    /// Around each picture, and the step of the places on a page, so that the border is a whole texel at every level
    /// and each level's texels cover whole texels of the one before.
    /// </summary>
    public const int Border = 1 << (Levels - 1);

    /// <summary>
    /// Four of the largest blocks fill a row. Larger pictures are few, and would leave a page with room for little else.
    /// </summary>
    public const int LargestSide = 248;

    public static bool Fits(int width, int height) =>
        width > 0 && height > 0 && width <= LargestSide && height <= LargestSide;

    /// <summary>The texels that a picture of some size takes on a page, its border included.</summary>
    public static (int Width, int Height) BlockOf(int width, int height) => (Padded(width), Padded(height));

    /// <summary>The levels of detail of a picture's block, each half the size of the last.</summary>
    /// <param name="pixels">Premultiplied, row by row.</param>
    public static uint[][] LevelsOf(ReadOnlySpan<uint> pixels, int width, int height)
    {
        (int blockWidth, int blockHeight) = BlockOf(width, height);
        uint[] block = new uint[blockWidth * blockHeight];
        for (int row = 0; row < blockHeight; row++)
        {
            ReadOnlySpan<uint> line = pixels.Slice(Math.Clamp(row - Border, 0, height - 1) * width, width);
            Span<uint> into = block.AsSpan(row * blockWidth, blockWidth);
            into[..Border].Fill(line[0]);
            line.CopyTo(into[Border..]);
            into[(Border + width)..].Fill(line[^1]);
        }
        var levels = new uint[Levels][];
        levels[0] = block;
        for (int level = 1; level < Levels; level++)
            levels[level] = Halved(levels[level - 1], blockWidth >> (level - 1), blockHeight >> (level - 1));
        return levels;
    }

    private static int Padded(int side) => (side + Border - 1) / Border * Border + 2 * Border;

    /// <summary>Each texel the mean of the four beneath it.</summary>
    private static uint[] Halved(uint[] pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (width / 2, height / 2);
        uint[] half = new uint[halfWidth * halfHeight];
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                int first = 2 * y * width + 2 * x;
                (uint a, uint b, uint c, uint d) = (
                    pixels[first],
                    pixels[first + 1],
                    pixels[first + width],
                    pixels[first + width + 1]
                );
                uint mean = 0;
                for (int shift = 0; shift < 32; shift += 8)
                {
                    uint sum = (a >> shift & 255) + (b >> shift & 255) + (c >> shift & 255) + (d >> shift & 255);
                    mean |= (sum + 2) / 4 << shift;
                }
                half[y * halfWidth + x] = mean;
            }
        }
        return half;
    }
}

/// <summary>Where a picture lies on a page.</summary>
/// <param name="Block">Its texels on the page, its border included.</param>
/// <param name="Width">The picture's own texels across.</param>
internal sealed record AtlasPlace<TPage>(TPage Page, TexelBox Block, int Width, int Height)
{
    /// <summary>In the page's texture coordinates, the picture's whole square of its own.</summary>
    public Area Picture { get; } =
        new(
            new Vector2(Block.X + Atlas.Border, Block.Y + Atlas.Border) / Atlas.PageSize,
            new Vector2(Block.X + Atlas.Border + Width, Block.Y + Atlas.Border + Height) / Atlas.PageSize
        );

    /// <summary>From the picture's texture coordinates to the page's.</summary>
    public Vector2 ToPage(Vector2 point) => Picture.At(point);

    public Area ToPage(Area area) => new(ToPage(area.Min), ToPage(area.Max));
}

/// <summary>Pages of pictures, opened as they are needed and closed once nothing is left on them.</summary>
internal sealed class AtlasPages<TPage>(Func<TPage> open)
    where TPage : class, IDisposable
{
    private readonly List<(TPage Page, PageSpace Space)> _pages = [];

    /// <summary>Null for a picture too large to share a page.</summary>
    public AtlasPlace<TPage>? Add(int width, int height)
    {
        if (!Atlas.Fits(width, height))
            return null;
        (int blockWidth, int blockHeight) = Atlas.BlockOf(width, height);
        foreach ((TPage page, PageSpace space) in _pages)
        {
            if (space.TryTake(blockWidth, blockHeight, out TexelBox block))
                return new AtlasPlace<TPage>(page, block, width, height);
        }
        var opened = (Page: open(), Space: new PageSpace(Atlas.PageSize));
        _pages.Add(opened);
        opened.Space.TryTake(blockWidth, blockHeight, out TexelBox first);
        return new AtlasPlace<TPage>(opened.Page, first, width, height);
    }

    public void Remove(AtlasPlace<TPage> place)
    {
        int index = _pages.FindIndex(page => page.Page == place.Page);
        PageSpace space = _pages[index].Space;
        space.Free(place.Block);
        if (!space.IsEmpty)
            return;
        _pages[index].Page.Dispose();
        _pages.RemoveAt(index);
    }
}
