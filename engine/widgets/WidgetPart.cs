namespace Hoverfair.Engine.Widgets;

/// <summary>A component that belongs on an object with a <see cref="Widgets.Widget"/>.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Object.Get<Widget>();

    /// <summary>Called in each layout pass, children before parents, to settle sizes.</summary>
    internal virtual void Measure() { }

    /// <summary>Called in each layout pass, parents before children, with the real time since the last pass.</summary>
    internal virtual void Arrange(float seconds) { }
}
