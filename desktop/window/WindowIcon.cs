/*
 * Paints a 64 by 64 icon in code and gives its pixels to the window. Show runs Paint through a
 * Texture, flips the rows and passes a pointer to Raylib.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Desktop;

/// <summary>The window's icon: a hoverboard over its glow.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const float Tilt = 22;

    public static unsafe void Show()
    {
        // The texture's rows come bottom first, so they are cut into chunks of 64 pixels and put
        // in reverse order.
        uint[] topRowFirst = [.. new Texture(Size, Size, Paint).Paint().Chunk(Size).Reverse().SelectMany(row => row)];
        // The image only borrows this array, so its pointer holds only while the array is pinned
        // here.
        fixed (uint* pixels = topRowFirst)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetWindowIcon(image);
        }
    }

    /// <summary>
    /// Later fills cover earlier ones: tile, glow, dark rim, board, stripe. Board and stripe turn
    /// about the same centre by the same angle, so they stay aligned.
    /// </summary>
    private static void Paint(Painting icon)
    {
        Figure tile = Figures.Box(icon.Center, icon.Size - new Vector2(2), cornerRadius: 14);
        Figure board = Figures.Box(new Vector2(32, 36), new Vector2(48, 14), cornerRadius: 7).Turned(Tilt, icon.Center);
        Figure stripe = Figures.Box(new Vector2(32, 36), new Vector2(12, 20)).Turned(Tilt, icon.Center);
        icon.Fill(tile, point => Color.Blend(Color.Hex(0x7A3CF0), Color.Hex(0x2F9BF5), point.Y / Size));
        icon.Fill(board.Moved(new Vector2(4, -14)).Grown(-3), Color.Hex(0x7DF6FF), softness: 5);
        // Grown by 3, it shows as a rim 3 wide once the board covers its middle.
        icon.Fill(board.Grown(3), Color.Hex(0x241A4A));
        icon.Fill(board, Color.Hex(0xFFD23A));
        icon.Fill(board.Within(stripe), Color.Hex(0xFF4D6D));
    }
}
