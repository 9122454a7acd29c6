namespace Hoverfair.Desktop;

/// <summary>The smaller copies of a picture that are sampled where it is seen small, each half the size of the last.</summary>
internal static class Mipmaps
{
    /// <summary>How many levels a picture has down to one pixel, itself included.</summary>
    public static int LevelsOf(int width, int height) => 1 + (int)Math.Log2(Math.Max(Math.Max(width, height), 1));

    /// <summary>Premultiplied pixels followed by every smaller level, each pixel the average of the four above it.</summary>
    /// <remarks>Sizes round down, as the graphics device's do; an odd last row or column is left out of the level below.</remarks>
    public static uint[] Chain(uint[] pixels, int width, int height)
    {
        int levels = LevelsOf(width, height);
        int total = 0;
        for (int level = 0; level < levels; level++)
            total += Math.Max(width >> level, 1) * Math.Max(height >> level, 1);

        var chain = new uint[total];
        pixels.CopyTo(chain, 0);
        int from = 0;
        int to = width * height;
        for (int level = 1; level < levels; level++)
        {
            (int aboveWidth, int aboveHeight) = (Math.Max(width >> (level - 1), 1), Math.Max(height >> (level - 1), 1));
            (int levelWidth, int levelHeight) = (Math.Max(width >> level, 1), Math.Max(height >> level, 1));
            for (int y = 0; y < levelHeight; y++)
            {
                int top = from + Math.Min(2 * y, aboveHeight - 1) * aboveWidth;
                int bottom = from + Math.Min(2 * y + 1, aboveHeight - 1) * aboveWidth;
                for (int x = 0; x < levelWidth; x++)
                {
                    (int left, int right) = (Math.Min(2 * x, aboveWidth - 1), Math.Min(2 * x + 1, aboveWidth - 1));
                    chain[to + y * levelWidth + x] = Average(
                        chain[top + left],
                        chain[top + right],
                        chain[bottom + left],
                        chain[bottom + right]
                    );
                }
            }
            from += aboveWidth * aboveHeight;
            to += levelWidth * levelHeight;
        }
        return chain;
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint average = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = (a >> shift & 255) + (b >> shift & 255) + (c >> shift & 255) + (d >> shift & 255);
            average |= (sum + 2) / 4 << shift;
        }
        return average;
    }
}
