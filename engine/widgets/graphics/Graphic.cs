namespace Hoverfair.Engine.Widgets;

/// <summary>The visible part of a widget.</summary>
public abstract class Graphic : WidgetPart
{
    /// <summary>Whether the graphic's rectangle keeps the pointer from what lies behind it. Its ancestors still hear the pointer.</summary>
    [EditorValue]
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(IWidgetPainter painter);
}
