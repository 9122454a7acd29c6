/*
 * Presents the on-screen widgets as a BaseInput: look and move are read from them at each call,
 * with nothing cached here, while the button's press is raised as Jump only between activation and
 * deactivation.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>Controls on the screen: a stick, an area to drag the camera, and a jump button.</summary>
public sealed class TouchInputModule : Component, BaseInput
{
    [EditorValue]
    internal DeltaTouchHandler _lookInput = null!;

    [EditorValue]
    internal Stick _moveInput = null!;

    [EditorValue]
    internal MultiEventButton _jumpButton = null!;

    public event Action? Jump;

    /// <summary>
    /// Subscribers are accepted but not stored, so none is called.
    /// </summary>
    public event Action? Interact
    {
        add { }
        remove { }
    }

    public Vector2 GetLookInputVector() => _lookInput.Delta;

    public Vector2 GetMoveInputVector() => _moveInput.Direction;

    public bool IsLookPressed() => _lookInput.IsPressed;

    public void SetEnabledState(bool isEnabled) => Enabled = isEnabled;

    protected override void OnActivated() => _jumpButton.OnButtonDown += RaiseJump;

    protected override void OnDeactivated() => _jumpButton.OnButtonDown -= RaiseJump;

    private void RaiseJump() => Jump?.Invoke();
}
