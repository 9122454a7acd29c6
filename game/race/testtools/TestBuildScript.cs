using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Lets a developer ride along with one bot after another, and send the one in view back or ahead.</summary>
public sealed class TestBuildScript : Component
{
    [EditorValue]
    internal SceneObject _cameraTransform = null!;

    /// <summary>One for each bot, in the order of <see cref="_respawners"/>.</summary>
    [EditorValue]
    internal SceneObject[] _cameraPositions = [];

    [EditorValue]
    internal AiRespawner[] _respawners = [];

    [EditorValue]
    internal Checkpoint[] _checkpoints = [];

    private int _currentRacerIndex;

    public void NextCameraPosition() => Step(1);

    public void PreviousCameraPosition() => Step(-1);

    public void Repsawn() => _respawners[_currentRacerIndex].Respawn();

    /// <summary>A bot at the last checkpoint is respawned there.</summary>
    public void SkipCheckpoint()
    {
        AiRespawner bot = _respawners[_currentRacerIndex];
        int next = Math.Min(bot.CurrentCheckpointIndex + 1, _checkpoints.Length - 1);
        bot.UpdateRespawnPosition(_checkpoints[next].RespwanPostition, next);
        bot.Respawn();
    }

    protected override void OnFrame()
    {
        SceneObject view = _cameraPositions[_currentRacerIndex];
        (_cameraTransform.Position, _cameraTransform.Rotation) = (view.Position, view.Rotation);
    }

    private void Step(int by) =>
        _currentRacerIndex = (_currentRacerIndex + by + _cameraPositions.Length) % _cameraPositions.Length;
}
