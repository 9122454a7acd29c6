/*
 * Converts colours between float channels, hex text and packed bytes, and mixes them. Channels are
 * not limited on construction or by the product operator; Pack clamps them on the way out. Blend
 * works through Vector4, and Darker and Lighter build on it.
 */
using System.Globalization;

namespace Hoverfair.Engine;

/// <summary>A colour as the screen shows it (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;
        // With eight digits alpha is the lowest byte, so it is shifted out before Hex reads the
        // rest: "#FF000080" is red with alpha 128/255.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Blend(Color a, Color b, float share)
    {
        // Alpha is mixed like the other channels, without weighting them: white halfway to Clear
        // is mid grey at alpha 0.5.
        var mixed = Vector4.Lerp(a.ToVector(), b.ToVector(), Scalar.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes on this colour's alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Darker(float share) => Blend(this, Black.WithAlpha(A), share);

    public Color Lighter(float share) => Blend(this, White.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Pack() => Channel(R) | Channel(G) << 8 | Channel(B) << 16 | Channel(A) << 24;

    /// <summary>The reverse of <see cref="Pack"/>.</summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128. Clamping keeps the
    /// result within one byte, or it would spill into the next channel in Pack.
    /// </summary>
    private static uint Channel(float value) => (uint)(Scalar.Clamp01(value) * 255 + 0.5f);
}
