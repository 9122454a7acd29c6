using Hoverfair.Engine.Shaping;

namespace Hoverfair.Engine.Graphics;

/// <summary>A picture painted by code. It is painted only when a renderer wants it, on whichever thread asks.</summary>
public sealed class Texture(int width, int height, Action<Painting> paint) : Picture(width, height)
{
    /// <summary>Whether the picture tiles; otherwise its edges extend.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints the picture: packed colours with straight alpha, row by row from the bottom.</summary>
    /// <param name="stride">Above 1, the picture comes out that many times smaller.</param>
    public uint[] Paint(int stride = 1)
    {
        var painting = new Painting(Width, Height, stride);
        paint(painting);
        return painting.ToPixels();
    }
}
