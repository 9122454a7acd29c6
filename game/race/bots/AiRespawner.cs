using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Puts a bot back on the track at once, after the spawner has had its say on where, or whether.</summary>
public sealed class AiRespawner : Component, IRespawnable
{
    private static readonly Vector3 AlongTrack = new(0, 90, 0);

    /// <summary>For testing: while this is on the bot respawns in every frame.</summary>
    [EditorValue]
    internal bool _respawning;

    private SceneObject _respawnPosition = null!;
    private RigidBody _rigidbody = null!;
    private AiSpeedHandler _speedHandler = null!;
    private int _currentCheckpointindex;
    private bool _isRespawning;

    /// <summary>Raised first, with the bot's checkpoint; a handler may move the respawn point or switch the respawn off.</summary>
    public event Action<int, AiRespawner>? RespawnTriggered;

#pragma warning disable CS0067 // Nothing raises it.
    public event Action<int, AiRespawner>? UpdateRespawnTriggered;
#pragma warning restore CS0067

    public event Action? RespawnStarted;
    public event Action? Respawned;

    public bool IsAI => true;
    public int CurrentCheckpointIndex => _currentCheckpointindex;

    public void Init(RigidBody rigidBody, AiSpeedHandler speedHandler) =>
        (_rigidbody, _speedHandler) = (rigidBody, speedHandler);

    public void UpdateRespawnPosition(SceneObject position, int currentCheckpoint) =>
        (_respawnPosition, _currentCheckpointindex) = (position, currentCheckpoint);

    public void SwitchOffRespawn() => _isRespawning = false;

    public void SwitchOnRespawn() => _isRespawning = true;

    public void Respawn()
    {
        _isRespawning = true;
        RespawnTriggered?.Invoke(_currentCheckpointindex, this);
        RespawnStarted?.Invoke();
        FinishRespawn();
    }

    public void FinishRespawn()
    {
        if (!_isRespawning)
            return;
        _isRespawning = false;
        Object.Position = _respawnPosition.Position;
        Object.LocalEuler = AlongTrack;
        _rigidbody.Velocity = Vector3.Zero;
        _speedHandler.OnRespawn();
        Object.Active = true;
        Respawned?.Invoke();
    }

    protected override void OnFrame()
    {
        if (_respawning)
            Respawn();
    }
}
