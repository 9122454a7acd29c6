using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Makes trimmings follow the thing that they trim: the widget is drawn only while a condition holds.</summary>
public sealed class ShownWhile(Func<bool> condition) : WidgetPart
{
    protected override void OnLateFrame() => Widget.Opacity = condition() ? 1 : 0;
}
