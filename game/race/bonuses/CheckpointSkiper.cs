using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>The teleport bonus: respawns the player at the next checkpoint.</summary>
public sealed class CheckpointSkiper : Component
{
    [EditorValue]
    internal Respawner _respawner = null!;

    private ProgressModule _progressModule = null!;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    /// <summary>Spends a charge, unless a respawn is under way. The checkpoint counts when the player appears in it.</summary>
    public void GoToNextCheckPoint()
    {
        if (_respawner.IsRespawning)
            return;
        SaveManager.Instance.MarketData.SkipCheckpointBonusCount--;
        int next = SaveManager.Instance.ProgressData.CheckpointId + 1;
        _respawner.UpdateRespawnPosition(_progressModule.GetCheckpointByIndex(next).RespwanPostition, next);
        _respawner.Respawn();
    }
}
