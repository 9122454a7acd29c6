/*
 * Takes the player through a respawn in two halves, joined by the end of a particle effect.
 * Respawn freezes and hides the board and plays the effect; when that stops, ParticleActionHandler
 * raises ParticleDone and EndRespawn moves the board to the stored checkpoint and shows it again.
 * FinishRespawn closes the sequence and clears the flag that marks it. Construct has to supply a
 * checkpoint first, and activation has to fetch the rigid body before a respawn can begin.
 */
using Hoverfair.Engine.Audio;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Puts the player back on the track: the board vanishes for as long as an effect plays, then stands at its checkpoint.</summary>
public sealed class Respawner : Component, IRespawnable
{
    private const float DropHeight = 1;

    [EditorValue]
    internal Collider _playerCollider = null!;

    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    /// <summary>Its object carries the <see cref="ParticleActionHandler"/> that ends the respawn.</summary>
    [EditorValue]
    internal ParticleEmitter _respawnParticle = null!;

    [EditorValue]
    internal ParticleEmitter? _endRespawnParticle;

    [EditorValue]
    internal AudioSource? _startRespawnSound;

    [EditorValue]
    internal AudioSource? _endRespawnSound;

    [EditorValue]
    internal SceneObject _visual = null!;

    private AdModule _adModule = null!;
    private SceneObject _respawnPosition = null!;
    private SceneObject _cameraRespawnPosition = null!;
    private Camera? _camera;
    private ParticleActionHandler _particlaActionHandler = null!;
    private RigidBody _rigidBody = null!;
    private int _checkpointIndex;
    private bool _isRespawning;

    public bool IsAI => false;
    public bool IsRespawning => _isRespawning;
    public int CurrentCheckpointIndex => _checkpointIndex;

    /// <summary>Runs before any component starts, so that all of them read a saved checkpoint that is not the last.</summary>
    public void Construct(AdModule adModule, ProgressModule progressModule)
    {
        _adModule = adModule;
        ProgressData progress = SaveManager.Instance.ProgressData;
        // Pulls a saved id at or past the last checkpoint back to the one before it and stores it
        // in the progress data. With five checkpoints, last is 4, so a saved 4 or 9 becomes 3.
        // With a single one, Math.Max keeps the id at 0 instead of -1.
        int last = progressModule.CheckpointsCount - 1;
        if (progress.CheckpointId >= last)
            progress.CheckpointId = Math.Max(0, last - 1);
        Checkpoint start = progressModule.CheckPoints[progress.CheckpointId];
        UpdateRespawnPosition(start.RespwanPostition, start.Index);
    }

    public void UpdateRespawnPosition(SceneObject position, int currentCheckpoint)
    {
        // Keeps the scene object, not its coordinates, so EndRespawn reads where it stands at that
        // later moment.
        _respawnPosition = _cameraRespawnPosition = position;
        _checkpointIndex = currentCheckpoint;
    }

    public void Respawn()
    {
        _isRespawning = true;
        // With no speed, gravity or collider, the body doesn't fall or hit anything while the
        // effect plays.
        _rigidBody.AngularVelocity = _rigidBody.Velocity = Vector3.Zero;
        _rigidBody.UsesGravity = false;
        _playerCollider.Enabled = false;
        _respawnParticle.Play();
        _startRespawnSound?.Play();
        _visual.Active = false;
        _visual.LocalPosition = Vector3.Zero;
        EventSender.Instance.ReportRespawn(Scenes.Active.BuildIndex, _checkpointIndex);
    }

    public void FinishRespawn()
    {
        // Lets callers invoke this at any time, and keeps the ad request to one for each respawn
        // under way.
        if (!_isRespawning)
            return;
        _rigidBody.Interpolates = false;
        _adModule.TryShowInterstitial();
        _isRespawning = false;
    }

    protected override void OnActivated()
    {
        _particlaActionHandler = _respawnParticle.Object.Get<ParticleActionHandler>();
        _particlaActionHandler.ParticleDone += EndRespawn;
        _groundChecker.NeedRespawn += Respawn;
        _rigidBody = Object.Get<RigidBody>();
        _camera = Runtime.Stage.MainCamera;
    }

    protected override void OnDeactivated()
    {
        _particlaActionHandler.ParticleDone -= EndRespawn;
        _groundChecker.NeedRespawn -= Respawn;
    }

    private void EndRespawn()
    {
        _endRespawnSound?.Play();
        _endRespawnParticle?.Play();
        _rigidBody.Interpolates = _rigidBody.UsesGravity = true;
        // The move comes before the collider is enabled, so the board can't collide again at the
        // place it left. It starts one unit above the checkpoint and drops onto it.
        Object.Position = _respawnPosition.Position + Direction.Up * DropHeight;
        Object.Rotation = _respawnPosition.Rotation;
        _playerCollider.Enabled = true;
        _camera?.Object.Position = _cameraRespawnPosition.Position;
        _camera?.Object.Rotation = _cameraRespawnPosition.Rotation;
        // Adds the exact opposite of any velocity gained since Respawn: a leftover of (0, -2, 0)
        // receives (0, 2, 0).
        _rigidBody.AddForce(-_rigidBody.Velocity, ForceMode.VelocityChange);
        _rigidBody.AddOwnTorque(-_rigidBody.AngularVelocity, ForceMode.VelocityChange);
        // Activating the visual also activates components on it, which is how a RespawnShield
        // placed there starts its countdown afresh.
        _visual.Active = true;
        FinishRespawn();
    }
}
