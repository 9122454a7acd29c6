using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Turns the end of the particle effect on its object into an event.</summary>
public sealed class ParticleActionHandler : Component
{
    public event Action? ParticleDone;

    private ParticleEmitter Emitter => Object.Get<ParticleEmitter>();

    protected override void OnActivated() => Emitter.Stopped += OnStopped;

    protected override void OnFirstFrame() => Emitter.ReportsStop = true;

    protected override void OnDeactivated() => Emitter.Stopped -= OnStopped;

    private void OnStopped() => ParticleDone?.Invoke();
}
