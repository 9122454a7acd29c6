/*
 * Moves one emitter to the position of a reached checkpoint and plays it there, listening to the
 * progress module's event while the component is active. Construct must supply the module before
 * activation, because OnActivated subscribes to it.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Plays an effect above each checkpoint that the player reaches.</summary>
public sealed class VisualFxHandler : Component
{
    [EditorValue]
    internal ParticleEmitter _checkPointParticle = null!;

    [EditorValue]
    internal float _checkpointFxYOffset;

    private ProgressModule _progressModule = null!;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    public void PlayCheckpointFX(Vector3 position)
    {
        // The emitter is moved before it plays, raised along the up axis by the editor's offset.
        _checkPointParticle.Object.Position = position + Direction.Up * _checkpointFxYOffset;
        _checkPointParticle.Play();
    }

    protected override void OnActivated() => _progressModule.OnCheckPointReached += PlayCheckpointFX;

    protected override void OnDeactivated() => _progressModule.OnCheckPointReached -= PlayCheckpointFX;
}
