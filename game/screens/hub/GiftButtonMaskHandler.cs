using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>Lets a scene's own buttons and animations mask a gift button.</summary>
public sealed class GiftButtonMaskHandler : Component
{
    [EditorValue]
    internal Image _buttonMask = null!;

    public void SetOnMask() => _buttonMask.Enabled = true;

    public void SetOffMask() => _buttonMask.Enabled = false;
}
