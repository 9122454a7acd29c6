using Hoverfair.Engine.Input;

namespace Hoverfair.Engine.Widgets;

/// <summary>Lets a key press this widget whenever a finger could. Of several in reach, the highest priority wins, then the newest.</summary>
public sealed class KeyBinding : WidgetPart
{
    [EditorValue]
    public Key Key { get; init; }

    [EditorValue]
    public int Priority { get; init; }

    protected override void OnActivated() => Runtime.Screen.Keys.Add(this);

    protected override void OnDeactivated() => Runtime.Screen.Keys.Remove(this);
}
