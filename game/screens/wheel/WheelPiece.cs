using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>One sector of the picker wheel and its prize.</summary>
public sealed class WheelPiece
{
    /// <summary>The sum of the chances up to and including this piece's.</summary>
    internal double _weight;

    [EditorValue]
    public Sprite? Icon { get; set; }

    [EditorValue]
    public string Label { get; set; } = "";

    [EditorValue]
    public PrizeType WinType { get; set; }

    [EditorValue]
    public int Amount { get; set; }

    /// <summary>The piece's weight in the draw.</summary>
    [EditorValue]
    public float Chance { get; set; } = 100;

    /// <summary>The piece's place on the wheel, clockwise from the pointer.</summary>
    public int Index { get; internal set; }
}
