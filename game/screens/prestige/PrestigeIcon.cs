namespace Hoverfair.Game.Screens;

/// <summary>One step on the prestige panel, lit or not.</summary>
public sealed class PrestigeIcon : Component
{
    [EditorValue]
    internal SceneObject _openedVisual = null!;

    [EditorValue]
    internal SceneObject _closeedVisual = null!;

    public void SetCondition(bool isOpen)
    {
        _openedVisual.Active = isOpen;
        _closeedVisual.Active = !isOpen;
    }
}
