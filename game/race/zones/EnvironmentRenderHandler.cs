/*
 * Keeps only the scenery near the player's checkpoint shown. Activation hides what lies outside
 * the window round the saved checkpoint and subscribes to every checkpoint; each entry then
 * adjusts single checkpoints, while a skip goes through the whole array. Construct has to run
 * before activation, since an empty array leaves nothing hidden and nothing subscribed.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Shows only the scenery of the checkpoints within a window round the player's.</summary>
public sealed class EnvironmentRenderHandler : Component
{
    private const int DefaultForwardDistance = 10;
    private const int DefaultBackDistance = 3;

    /// <summary>In checkpoints, as is the distance back.</summary>
    [EditorValue]
    internal int _forwardRenderDistance;

    [EditorValue]
    internal int _backRenderDistance;

    private ProgressModule _progressModule = null!;
    private Checkpoint[] _checkpoints = [];

    public void Construct(ProgressModule progressModule)
    {
        _progressModule = progressModule;
        _checkpoints = _progressModule.CheckPoints;
    }

    /// <summary>Moves the window on by one checkpoint.</summary>
    public void UpdateRenderCondition(int currentCheckpointIndex)
    {
        if (At(currentCheckpointIndex + 1) is { IsEnabled: false } next)
            next.HandleObjectsRender(true);
        At(currentCheckpointIndex - _backRenderDistance)?.HandleObjectsRender(false);
        At(currentCheckpointIndex + _forwardRenderDistance)?.HandleObjectsRender(true);
    }

    /// <summary>Sets the whole window anew after a jump to any checkpoint.</summary>
    public void OnDevelopmentSkip(int currentCheckpoint)
    {
        Log.Debug("HandleRender");
        for (int i = 0; i < _checkpoints.Length; i++)
            _checkpoints[i].HandleObjectsRender(IsInWindow(i, currentCheckpoint));
    }

    protected override void OnActivated()
    {
        // Zero or less counts as unset. The defaults must be in place before the loop below
        // measures the window with them.
        if (_forwardRenderDistance <= 0)
            _forwardRenderDistance = DefaultForwardDistance;
        if (_backRenderDistance <= 0)
            _backRenderDistance = DefaultBackDistance;
        for (int i = 0; i < _checkpoints.Length; i++)
        {
            if (!IsInWindow(i, SaveManager.Instance.ProgressData.CheckpointId))
                _checkpoints[i].HandleObjectsRender(false);
            _checkpoints[i].OnCheckPointEnter += UpdateRenderCondition;
        }
    }

    protected override void OnDeactivated()
    {
        foreach (Checkpoint checkpoint in _checkpoints)
            checkpoint.OnCheckPointEnter -= UpdateRenderCondition;
    }

    /// <summary>
    /// Gives null for an index before the first or past the last checkpoint, so the window may
    /// overhang either end of the level.
    /// </summary>
    private Checkpoint? At(int index) => _checkpoints.ElementAtOrDefault(index);

    /// <summary>
    /// With 3 back and 10 forward, a player at checkpoint 5 has 2 to 15 in the window, both ends
    /// included.
    /// </summary>
    private bool IsInWindow(int index, int current) =>
        index >= current - _backRenderDistance && index <= current + _forwardRenderDistance;
}
