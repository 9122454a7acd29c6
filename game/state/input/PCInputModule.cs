/*
 * Samples the axes once per frame in OnFrame and keeps the results in fields, so the getters
 * return the same vectors however often they are called within a frame.
 */
namespace Hoverfair.Game.State;

/// <summary>Controls from the mouse and keyboard axes. This source cannot jump.</summary>
public sealed class PCInputModule : Component, BaseInput
{
    private Vector2 _lastMousePosition;
    private Vector2 _mousePosition;
    private Vector2 _lookDelta;
    private Vector2 _moveInput;

    public event Action? Jump
    {
        add { }
        remove { }
    }

    public event Action? Interact
    {
        add { }
        remove { }
    }

    public Vector2 GetLookInputVector() => _lookDelta;

    public Vector2 GetMoveInputVector() => _moveInput;

    public bool IsLookPressed() => false;

    public void SetEnabledState(bool isEnabled) => Enabled = isEnabled;

    /// <summary>
    /// The first frame after activation is thus measured against zero, not against a sample from
    /// before the deactivation.
    /// </summary>
    protected override void OnActivated() => _lastMousePosition = _mousePosition = Vector2.Zero;

    protected override void OnFrame()
    {
        _mousePosition = Axes("Mouse X", "Mouse Y");
        _lookDelta = _lastMousePosition - _mousePosition;
        // Must follow the subtraction; done earlier, it would make the difference zero in every
        // frame.
        _lastMousePosition = _mousePosition;
        _moveInput = Axes("Horizontal", "Vertical");
    }

    private static Vector2 Axes(string x, string y) => new(Runtime.Input.Axis(x), Runtime.Input.Axis(y));
}
