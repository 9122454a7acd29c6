using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>An area that tells how far the pointer was dragged over it in this frame.</summary>
public sealed class DeltaTouchHandler : Component, IDragHandler, IPressHandler
{
    private Vector2 _delta;
    private Vector2 _lastDelta;
    private bool _isPressed;

    public Vector2 Delta => _delta;
    public bool IsPressed => _isPressed;

    void IDragHandler.OnDragged(PointerEvent pointer) => _delta = pointer.Movement;

    void IDragHandler.OnDragEnded(PointerEvent pointer) => _delta = Vector2.Zero;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _isPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    protected override void OnFirstFrame() => _lastDelta = Vector2.Zero;

    protected override void OnFrame()
    {
        // A finger held still sends no drag step, so an unchanged movement is last frame's.
        if ((_delta - _lastDelta).IsNearlyZero())
            _delta = Vector2.Zero;
        else
            _lastDelta = _delta;
    }
}
