/*
 * Shows one level as open or locked and reports a press on its button together with the level's
 * build index. The card neither reads the saved progress nor loads a scene: LevelSelectPanel
 * passes the state to SetupCardView and answers OnStartButtonClick.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>One level on the level list, open or locked.</summary>
public sealed class LevelCard : Component
{
    [EditorValue]
    internal int _levelIndex;

    [EditorValue]
    internal SceneObject _iconLock = null!;

    [EditorValue]
    internal SceneObject _buttonMask = null!;

    [EditorValue]
    internal SceneObject? _prestigePanel;

    [EditorValue]
    internal Label? _prestigeLevelText;

    [EditorValue]
    internal Button _button = null!;

    public event Action<int>? OnStartButtonClick;

    /// <summary>The build index of the level's scene.</summary>
    public int LevelIndex => _levelIndex;

    public void SetupCardView(bool isOpen, int prestige)
    {
        // The number is written for a locked level too, but the panel is then hidden. Both
        // prestige parts may be left unset.
        _prestigeLevelText?.ShowNumber(prestige);
        _prestigePanel?.Active = isOpen;
        _iconLock.Active = !isOpen;
        _buttonMask.Active = !isOpen;
    }

    public void StartButtonClick()
    {
        Log.Debug("StartLevelClick");
        OnStartButtonClick?.Invoke(_levelIndex);
    }

    protected override void OnActivated() => _button.Clicked += StartButtonClick;

    protected override void OnDeactivated() => _button.Clicked -= StartButtonClick;
}
