/*
 * Sets the slider's range from the level's checkpoint count in Construct, then moves the slider on
 * each ChangedCheckpoint event while the component is active. The events carry only a checkpoint's
 * id, so the bar is to scale only once Construct has run.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Shows how many of the level's checkpoints lie behind the player.</summary>
public sealed class ProgressBarHandler : Component
{
    [EditorValue]
    internal Slider _slider = null!;

    private ProgressModule _progressModule = null!;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    public void Construct(ProgressModule progressModule)
    {
        _progressModule = progressModule;
        _slider.Max = _progressModule.CheckpointsCount;
        _slider.Min = 0;
        _slider.Value = Progress.CheckpointId;
    }

    /// <summary>
    /// Reaching checkpoint 3 sets the slider to 4, while an id of 0 leaves it where it was.
    /// </summary>
    public void UpdateSliderValue(int checkpointId)
    {
        // Leaving the level sets the checkpoint back to 0.
        if (checkpointId != 0)
            _slider.Value = checkpointId + 1;
    }

    protected override void OnActivated() => Progress.ChangedCheckpoint += UpdateSliderValue;

    protected override void OnDeactivated() => Progress.ChangedCheckpoint -= UpdateSliderValue;
}
