using System.Globalization;

namespace Hoverfair.Desktop;

/// <summary>The size of the window's picture, written as WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(320, 180);
    public static WindowSize Largest => new(8192, 8192);

    /// <summary>Null unless the text is two whole numbers within the limits.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
        && width >= Smallest.Width
        && width <= Largest.Width
        && height >= Smallest.Height
        && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
