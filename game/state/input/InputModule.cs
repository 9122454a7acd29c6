/*
 * Hides from its callers whether the player steers by touch or by mouse and keyboard. OnCreated
 * fetches both sources, enables the one that _isTouchInput selects and keeps it in _input, to
 * which the getters forward. While active, the module passes the source's Jump on as JumpPressed
 * and follows changes of the look setting.
 */
namespace Hoverfair.Game.State;

/// <summary>The player's controls as the race reads them, from the one source chosen when the scene starts.</summary>
public sealed class InputModule : Component
{
    [EditorValue]
    internal bool _isTouchInput;

    /// <summary>Carries the <see cref="TouchInputModule"/>.</summary>
    [EditorValue]
    internal SceneObject _touchInput = null!;

    /// <summary>Carries the <see cref="PCInputModule"/>.</summary>
    [EditorValue]
    internal SceneObject _PCInput = null!;

    private bool _inverseLook;
    private BaseInput _input = null!;

    public event Action? JumpPressed;

    private static SettingsData Settings => SaveManager.Instance.SettingsData;

    public Vector2 GetMoveInput() => _input.GetMoveInputVector();

    /// <summary>
    /// Inversion flips only the vertical part: (3, 2) becomes (3, -2).
    /// </summary>
    public Vector2 GetLookInput() => _input.GetLookInputVector() * new Vector2(1, _inverseLook ? -1 : 1);

    public bool IsLookPressed() => _input.IsLookPressed();

    public void UpdateSettings() => _inverseLook = Settings.InverseLook;

    protected override void OnCreated()
    {
        BaseInput touch = _touchInput.Get<TouchInputModule>();
        BaseInput desktop = _PCInput.Get<PCInputModule>();
        desktop.SetEnabledState(!_isTouchInput);
        touch.SetEnabledState(_isTouchInput);
        // Has to be set before OnActivated, which subscribes to this source's Jump.
        _input = _isTouchInput ? touch : desktop;
        // The change event tells only of later changes, so the current setting is read once here.
        UpdateSettings();
    }

    protected override void OnActivated()
    {
        _input.Jump += InokeJumpAction;
        Settings.ChangedSettingsData += UpdateSettings;
    }

    protected override void OnDeactivated()
    {
        _input.Jump -= InokeJumpAction;
        Settings.ChangedSettingsData -= UpdateSettings;
    }

    private void InokeJumpAction() => JumpPressed?.Invoke();
}
