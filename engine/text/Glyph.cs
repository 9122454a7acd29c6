namespace Hoverfair.Engine.Text;

/// <summary>One placed character.</summary>
/// <param name="Origin">The start of its baseline, with Y up.</param>
/// <param name="Color">A colour from the markup, in place of the style's.</param>
public readonly record struct Glyph(char Character, Vector2 Origin, float Size, Color? Color, bool IsItalic)
{
    public float Advance => Font.Default.Advance(Character) * Size;
}
