/*
 * Sorts colours by wide limits on their channels; red compares green and blue with red itself, so
 * a darker red still passes while its red exceeds 0.6.
 */
namespace Hoverfair.Desktop.Tests;

/// <summary>Loose names for colours, which hold under any shading.</summary>
internal static class Hues
{
    public static bool IsRed(Color color) => color.R > 0.6f && color.G < color.R * 0.5f && color.B < color.R * 0.55f;

    public static bool IsGreen(Color color) => color is { G: > 0.9f, R: < 0.1f, B: < 0.1f };

    public static bool IsWhite(Color color) => color is { R: > 0.85f, G: > 0.85f, B: > 0.85f };

    public static bool IsShadow(Color color) => color is { R: > 0.4f and < 0.7f, G: > 0.4f and < 0.7f, B: > 0.6f };
}
