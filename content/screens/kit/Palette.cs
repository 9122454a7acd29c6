namespace Hoverfair.Content.Screens;

/// <summary>The colours of the interface. Green confirms, red closes, yellow is coins and violet is crystals.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static Color Ink => Color.Hex(0x241A4A);

    /// <summary>The inside of a panel.</summary>
    public static Color Cream => Color.Hex(0xFFF5E0);

    /// <summary>A hollow in a panel.</summary>
    public static Color Sand => Color.Hex(0xF3DDB8);

    /// <summary>Small print on cream or sand.</summary>
    public static Color Plum => Color.Hex(0x5B4380);

    /// <summary>The ground of counters and bars.</summary>
    public static Color Night => Color.Hex(0x3A2D72);

    /// <summary>What a panel dims the game with.</summary>
    public static Color Dusk => Color.Hex(0x160A72);

    public static Color Green => Color.Hex(0x4FD13B);
    public static Color Red => Color.Hex(0xF4475A);
    public static Color Yellow => Color.Hex(0xFFC928);
    public static Color Orange => Color.Hex(0xFF8F2B);
    public static Color Violet => Color.Hex(0xA45CFF);
    public static Color Blue => Color.Hex(0x35A5FF);
    public static Color Teal => Color.Hex(0x1FD0C0);
    public static Color Pink => Color.Hex(0xFF6AB4);
    public static Color Grey => Color.Hex(0xA7A3C2);
}
