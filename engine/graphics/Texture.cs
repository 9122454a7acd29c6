using Hoverfair.Engine.Shaping;

namespace Hoverfair.Engine.Graphics;

/// <summary>A picture painted by code. It is painted only when a renderer wants it, on whichever thread asks.</summary>
public sealed class Texture(int width, int height, Action<Painting> paint) : Picture(width, height)
{
    /// <summary>Whether the picture tiles; otherwise its edges extend.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether this is a <see cref="Glow"/>, which a renderer may work out for each pixel rather than read.</summary>
    public bool IsGlow { get; private init; }

    /// <summary>A white glow, brightest in the middle, that fades to nothing at the edges: see <see cref="GlowAt"/>.</summary>
    public static Texture Glow(int size) =>
        new(
            size,
            size,
            painting => painting.Fill(point => Color.White.WithAlpha(GlowAt(point / painting.Center - Vector2.One)))
        )
        {
            IsGlow = true,
        };

    /// <summary>The opacity of a <see cref="Glow"/> at a point from its middle, where the middles of its edges are 1 away.</summary>
    public static float GlowAt(Vector2 fromMiddle)
    {
        float left = Scalar.Clamp01(1 - fromMiddle.Length());
        return left * left;
    }

    /// <summary>Paints the picture: packed colours with straight alpha, row by row from the bottom.</summary>
    /// <param name="stride">Above 1, the picture comes out that many times smaller.</param>
    public uint[] Paint(int stride = 1)
    {
        var painting = new Painting(Width, Height, stride);
        paint(painting);
        return painting.ToPixels();
    }
}
