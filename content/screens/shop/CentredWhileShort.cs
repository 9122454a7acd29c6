using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Shifts the holder of a scrolled row so that a row too short to scroll stands in the middle.</summary>
public sealed class CentredWhileShort : WidgetPart
{
    [EditorValue]
    public Widget Row { get; init; } = null!;

    protected override void OnLateFrame() =>
        Widget.Offset = new Vector2(MathF.Max(Widget.Size.X - Row.Size.X, 0) / 2, 0);
}
