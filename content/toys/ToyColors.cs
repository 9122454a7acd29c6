/*
 * Holds one fixed palette of named colours, created when the class is initialised and read
 * directly by whoever paints something. Changing a value recolours everything that uses that name.
 */
namespace Hoverfair.Content.Toys;

/// <summary>The paint box that riders, their gear, prizes and effects share, so that anything goes with anything.</summary>
public static class ToyColors
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Silver = Color.Hex(0xCBD6E6);
    public static readonly Color Steel = Color.Hex(0x7C8AA5);
    public static readonly Color Slate = Color.Hex(0x454A66);
    public static readonly Color Ink = Color.Hex(0x231B36);
    /// <summary>
    /// Separate from Signals.Red, which has a value of its own, so retuning this one leaves the
    /// track's warning stripes as they are.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF53B47);
    public static readonly Color Wine = Color.Hex(0x8E1B3E);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Amber = Color.Hex(0xF5A011);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Lemon = Color.Hex(0xFFEE6B);
    public static readonly Color Lime = Color.Hex(0x9BE53C);
    public static readonly Color Green = Color.Hex(0x2FBF5B);
    public static readonly Color Pine = Color.Hex(0x157A4D);
    public static readonly Color Mint = Color.Hex(0x8CF2CF);
    public static readonly Color Teal = Color.Hex(0x14BDB4);
    public static readonly Color Cyan = Color.Hex(0x45E6FF);
    public static readonly Color Ice = Color.Hex(0xC9F3FF);
    public static readonly Color Blue = Color.Hex(0x2E8BFF);
    public static readonly Color Navy = Color.Hex(0x2A3D8F);
    public static readonly Color Violet = Color.Hex(0x9B4DFF);
    public static readonly Color Plum = Color.Hex(0x55299C);
    public static readonly Color Lilac = Color.Hex(0xD3B0FF);
    public static readonly Color Magenta = Color.Hex(0xFF3DA8);
    public static readonly Color Pink = Color.Hex(0xFF9BC8);
    public static readonly Color Tan = Color.Hex(0xE3A963);
    public static readonly Color Brown = Color.Hex(0xA05A2C);
    public static readonly Color Cocoa = Color.Hex(0x5C3323);

    /// <summary>
    /// Has to stay below the colours it lists: static fields are initialised from top to bottom, so
    /// higher up it would copy colours that are not set yet. The six run in the order of the
    /// spectrum. Readonly protects only the reference, so code that writes to an element changes it
    /// for all users.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Orange, Lemon, Lime, Cyan, Violet];
}
