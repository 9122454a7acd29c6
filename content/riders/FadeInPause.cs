using Hoverfair.Engine.Audio;

namespace Hoverfair.Content.Riders;

/// <summary>Fades the source on its object out while the game is paused, so that a frozen board does not hum under a panel.</summary>
internal sealed class FadeInPause : Component
{
    private const float Seconds = 0.2f;

    private AudioSource _source = null!;
    private float _fullVolume;

    protected override void OnCreated()
    {
        _source = Object.Get<AudioSource>();
        _fullVolume = _source.Volume;
    }

    protected override void OnFrame() =>
        _source.Volume = Scalar.Approach(
            _source.Volume,
            Clock.Scale > 0 ? _fullVolume : 0,
            _fullVolume * Clock.UnscaledDelta / Seconds
        );
}
