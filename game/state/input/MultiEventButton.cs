using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>A button that tells of the press and of the release.</summary>
public sealed class MultiEventButton : Component, IPressHandler
{
    public event Action? OnButtonDown;
    public event Action? OnButtonUp;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnButtonDown?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnButtonUp?.Invoke();
}
