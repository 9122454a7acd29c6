using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Race;

/// <summary>One of the unmarked buttons that together open the developer panel. Once pressed, it stays so until reset.</summary>
public sealed class SecretButton : Component
{
    [EditorValue]
    internal Button _button = null!;

    private bool _isPressed;

    public event Action? OnClick;

    public bool IsPressed => _isPressed;

    public void OnButtonClick()
    {
        Log.Debug("SecretButtonClick");
        _isPressed = true;
        OnClick?.Invoke();
    }

    public void ResetCondition() => _isPressed = false;

    protected override void OnActivated() => _button.Clicked += OnButtonClick;

    protected override void OnDeactivated() => _button.Clicked -= OnButtonClick;
}
