using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The level list. A chosen level loads once the interstitial has ended or been refused.</summary>
public sealed class LevelSelectPanel : Component
{
    [EditorValue]
    internal LevelCard[] _levelCards = [];

    [EditorValue]
    internal SceneObject _closeButton = null!;

    private ProgressModule _progressModule = null!;
    private int _desireLevel;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    /// <summary>After the final level there is no race to go back to, so the player must choose one.</summary>
    public void OnLevelFinish() => _closeButton.Active = false;

    public void OnLevelSelected(int levelIndex)
    {
        _desireLevel = levelIndex;
        AdsManager.Instance.ShowInterstitial("LevelSelectPanel", LoadLevel);
    }

    public void LoadLevel() => _progressModule.LoadLevel(_desireLevel);

    protected override void OnActivated()
    {
        ProgressData progress = SaveManager.Instance.ProgressData;
        foreach (LevelCard card in _levelCards)
        {
            card.SetupCardView(progress.LevelsCondition[card.LevelIndex], progress.PrestigeOnLevel[card.LevelIndex]);
            card.OnStartButtonClick += OnLevelSelected;
        }
    }

    protected override void OnDeactivated()
    {
        foreach (LevelCard card in _levelCards)
            card.OnStartButtonClick -= OnLevelSelected;
    }
}
