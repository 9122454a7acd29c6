/*
 * Plays four particle effects by hooking the emitters straight onto the events of a bot's physics
 * handler and respawner. Init has to come before activation, because OnActivated subscribes to
 * both objects at once. OnDeactivated takes the same four subscriptions off again.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Plays a bot's effects for a boost, a knock and a respawn.</summary>
public sealed class AiFxController : Component
{
    [EditorValue]
    internal ParticleEmitter _accelerationFX = null!;

    [EditorValue]
    internal ParticleEmitter _stunnedFX = null!;

    [EditorValue]
    internal ParticleEmitter _startRespawnFX = null!;

    [EditorValue]
    internal ParticleEmitter _finishRespawnFX = null!;

    private AiPhysicsInteractionHandler _physicsHandler = null!;
    private AiRespawner _respawner = null!;

    public void Init(AiPhysicsInteractionHandler physicsHandler, AiRespawner respawner) =>
        (_physicsHandler, _respawner) = (physicsHandler, respawner);

    protected override void OnActivated()
    {
        _physicsHandler.OnAcceleration += _accelerationFX.Play;
        _physicsHandler.OnStunned += _stunnedFX.Play;
        _respawner.RespawnStarted += _startRespawnFX.Play;
        _respawner.Respawned += _finishRespawnFX.Play;
    }

    /// <summary>
    /// Each line must mirror one in OnActivated. A delegate for the same method on the same emitter
    /// compares equal, so the removal finds it; a pair left out would play its effect twice after
    /// the next activation.
    /// </summary>
    protected override void OnDeactivated()
    {
        _physicsHandler.OnAcceleration -= _accelerationFX.Play;
        _physicsHandler.OnStunned -= _stunnedFX.Play;
        _respawner.RespawnStarted -= _startRespawnFX.Play;
        _respawner.Respawned -= _finishRespawnFX.Play;
    }
}
