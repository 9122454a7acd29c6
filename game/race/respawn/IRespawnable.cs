namespace Hoverfair.Game.Race;

/// <summary>A racer that checkpoints keep track of and kill zones send back.</summary>
public interface IRespawnable
{
    bool IsAI { get; }

    void Respawn();

    void UpdateRespawnPosition(SceneObject position, int currentCheckpoint);

    /// <summary>Ends a respawn that is under way; does nothing otherwise.</summary>
    void FinishRespawn();
}
