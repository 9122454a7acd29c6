using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Fades a widget out for as long as a condition holds, also in a pause.</summary>
public sealed class FadedWhile(Func<bool> condition) : WidgetPart
{
    private const float Seconds = 0.12f;

    protected override void OnLateFrame() =>
        Widget.Opacity = Scalar.Approach(Widget.Opacity, condition() ? 0 : 1, Clock.UnscaledDelta / Seconds);
}
