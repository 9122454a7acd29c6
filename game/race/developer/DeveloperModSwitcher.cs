/*
 * While active, listens to the secret buttons and shows the panel when all of them are pressed.
 * The skip buttons only change a pending count and the label; the move itself happens in
 * OnDeactivated, which also hides the panel and resets the buttons. Construct has to come before
 * activation, because OnActivated asks the progress module for the number of checkpoints.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Opens the developer panel once every secret button is pressed, and does its cheats. A chosen jump is made as it closes.</summary>
public sealed class DeveloperModSwitcher : Component
{
    internal const int CrystalGift = 75;
    internal const int CoinGift = 555;

    [EditorValue]
    internal SecretButton[] _buttons = [];

    [EditorValue]
    internal Label _currentPositionText = null!;

    [EditorValue]
    internal SceneObject DeveloperPanel = null!;

    [EditorValue]
    internal Respawner _respawner = null!;

    [EditorValue]
    internal EnvironmentRenderHandler? _environmentRenderHandler;

    [EditorValue]
    internal AdModule _adModule = null!;

    private ProgressModule _progressModule = null!;
    /// <summary>
    /// Net number of checkpoints to skip, negative for backwards; zero means no jump on closing.
    /// </summary>
    private int _skipCheckpointCount;
    /// <summary>
    /// This and the next two fields are a snapshot taken on activation for the label.
    /// </summary>
    private int _levelIndex;
    private int _checkpointIndex;
    private int _checkpointsOnLevel;

    private static SaveManager Saves => SaveManager.Instance;
    private static ProgressData Progress => Saves.ProgressData;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    /// <summary>
    /// Also true when the list of buttons is empty.
    /// </summary>
    public bool CheckAllButtonsPressed() => _buttons.All(button => button.IsPressed);

    public void HandleDeveloperMod()
    {
        if (CheckAllButtonsPressed())
            DeveloperPanel.Active = true;
    }

    /// <summary>
    /// Shows the clamped target, not the raw count: from checkpoint 3 of 10, two skips forward show
    /// 5/9.
    /// </summary>
    public void UpdateInfo() =>
        _currentPositionText.Text =
            $"Level {_levelIndex}\nCheckpoint{TargetFrom(_checkpointIndex)}/{_checkpointsOnLevel - 1}";

    /// <summary>
    /// The new respawn position is stored before Respawn is called, so that the rider is put at the
    /// chosen checkpoint. The render handler is optional.
    /// </summary>
    public void MoveToCheckpoint(int targetCheckpointIndex)
    {
        Checkpoint checkpoint = _progressModule.GetCheckpointByIndex(targetCheckpointIndex);
        _respawner.UpdateRespawnPosition(checkpoint.RespwanPostition, targetCheckpointIndex);
        _environmentRenderHandler?.OnDevelopmentSkip(targetCheckpointIndex);
        _respawner.Respawn();
    }

    public void GiveCrystals() => Saves.WalletData.CrystalsAmount += CrystalGift;

    public void GiveCoins() => Saves.WalletData.CoinsAmount += CoinGift;

    public void SwitchOffAd() => _adModule.SwitchOffAd();

    public void NextCheckpoint() => Skip(1);

    public void PreviousCheckpoint() => Skip(-1);

    /// <summary>
    /// Fresh arrays of the same length clear every level's entry. The tutorial is loaded last, once
    /// the record has been cleared.
    /// </summary>
    public void ResetProgress()
    {
        Progress.LevelsCondition = new bool[Progress.LevelsCondition.Length];
        Progress.PrestigeOnLevel = new int[Progress.PrestigeOnLevel.Length];
        Progress.LevelId = 0;
        Progress.CheckpointId = 0;
        Progress.TutorialIsDone = false;
        Saves.SettingsData.TechnicalTestField = 0;
        _progressModule.LoadTutorial();
    }

    public void OpenAllLevels() => Progress.LevelsCondition = [.. Progress.LevelsCondition.Select(_ => true)];

    protected override void OnActivated()
    {
        // Cleared before UpdateInfo, which adds it to the checkpoint index.
        _skipCheckpointCount = 0;
        _levelIndex = Progress.LevelId;
        _checkpointIndex = Progress.CheckpointId;
        _checkpointsOnLevel = _progressModule.CheckpointsCount;
        UpdateInfo();
        foreach (SecretButton button in _buttons)
            button.OnClick += HandleDeveloperMod;
    }

    /// <summary>
    /// Resetting the buttons means that all must be pressed again next time. The jump counts from
    /// the checkpoint recorded at this moment, which may be further on than the one in the
    /// snapshot.
    /// </summary>
    protected override void OnDeactivated()
    {
        foreach (SecretButton button in _buttons)
        {
            button.OnClick -= HandleDeveloperMod;
            button.ResetCondition();
        }
        DeveloperPanel.Active = false;

        // In a scene that is closing there is no rider left to move.
        if (_skipCheckpointCount != 0 && _respawner.Object.IsLive)
            MoveToCheckpoint(TargetFrom(Progress.CheckpointId));
    }

    /// <summary>
    /// Keeps the target within 0 and the last index. The level needs at least one checkpoint, since
    /// Math.Clamp throws when its upper bound is -1.
    /// </summary>
    private int TargetFrom(int checkpoint) => Math.Clamp(checkpoint + _skipCheckpointCount, 0, _checkpointsOnLevel - 1);

    private void Skip(int checkpoints)
    {
        _skipCheckpointCount += checkpoints;
        UpdateInfo();
    }
}
