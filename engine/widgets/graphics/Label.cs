/*
 * Lays a text out in its widget and hands it to the painter. Layout uses FontSize or, with
 * ShrinksToFit, the size found by FittedSize, which is kept until the text, font size, room or
 * wrapping changes. NaturalSize measures at the full FontSize in a layout of its own, so asking
 * for it leaves the painted one alone.
 */
using Hoverfair.Engine.Text;

namespace Hoverfair.Engine.Widgets;

/// <summary>Shows a rich text.</summary>
public sealed class Label : Graphic, IHasNaturalSize
{
    private const float SmallestSize = 6;
    private const float ShrinkStep = 0.94f;

    private readonly TextLayout _layout = new();
    private readonly TextLayout _natural = new();
    private (string?, float, Vector2, bool) _fittedFor;
    private float _fittedSize;

    [EditorValue]
    public string Text { get; set; } = "";

    [EditorValue]
    public float FontSize { get; set; } = 28;

    [EditorValue]
    public TextStyle Style { get; set; } = TextStyle.Outlined;

    /// <summary>Where the text sits in the widget: one of the <see cref="Anchor"/>s.</summary>
    [EditorValue]
    public Vector2 Alignment { get; set; } = Anchor.Center;

    [EditorValue]
    public bool Wraps { get; set; }

    /// <summary>Whether the text is made smaller than <see cref="FontSize"/> as far as it takes to fit the widget.</summary>
    [EditorValue]
    public bool ShrinksToFit { get; set; }

    public TextLayout Layout => LayoutAt(ShrinksToFit ? FittedSize() : FontSize);

    public Vector2 NaturalSize =>
        _natural
            .Update(Text, FontSize, new Area(default, new Vector2(Wraps ? Widget.Size.X : 0, 0)), default, Wraps)
            .Size;

    internal override void Paint(IWidgetPainter painter) => painter.Text(Layout, Style);

    private TextLayout LayoutAt(float size) => _layout.Update(Text, size, Widget.Area, Alignment, Wraps);

    private float FittedSize()
    {
        Vector2 room = Widget.Size;
        if (_fittedFor == (Text, FontSize, room, Wraps))
            return _fittedSize;
        _fittedFor = (Text, FontSize, room, Wraps);
        _fittedSize = FontSize;
        // Tries 28, 26.32, 24.74 and so on until both width and height fit. The last step may end
        // a little under SmallestSize, as 6.2 leads to 5.83, and a FontSize at or below it is not
        // shrunk.
        while (_fittedSize > SmallestSize && Vector2.GreaterThanAny(LayoutAt(_fittedSize).Size, room))
            _fittedSize *= ShrinkStep;
        return _fittedSize;
    }
}
