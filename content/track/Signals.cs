namespace Hoverfair.Content.Track;

/// <summary>The colours that mean the same thing on every level.</summary>
internal static class Signals
{
    public static Color Red { get; } = Color.Hex(0xF5233B);
    public static Color White { get; } = Color.White;
    public static Color Boost { get; } = Color.Hex(0x2BF2FF);
    public static Color Passed { get; } = Color.Hex(0x5CFF6B);
    public static Color Bulb { get; } = Color.Hex(0xFFF2B0);
    public static Color Ink { get; } = Color.Hex(0x241A4A);

    /// <summary>The stripes of whatever hurts.</summary>
    public static Color[] Danger { get; } = [Red, White];
}
