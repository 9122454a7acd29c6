/*
 * Holds fixed colours that are made once and have no setter; drawings derive their tints from
 * them, as Vistas.Puddings does by blending Cherry into the haze.
 */
namespace Hoverfair.Content.World;

/// <summary>Colours that are the same in every theme.</summary>
internal static class Paints
{
    public static Color Gold { get; } = Color.Hex(0xFFC83C);
    public static Color Lamplight { get; } = Color.Hex(0xFFF0A8);
    public static Color Wood { get; } = Color.Hex(0xA9693C);
    public static Color Wafer { get; } = Color.Hex(0xF0B968);
    public static Color Cherry { get; } = Color.Hex(0xF23D94);
    public static Color Carrot { get; } = Color.Hex(0xFF8A1E);
    public static Color Ice { get; } = Color.Hex(0x4FC8FF);
    public static Color Ink { get; } = Color.Hex(0x251C3D);
}
