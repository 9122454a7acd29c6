/*
 * Plays one of two sounds whenever the ground checker reports a switch: landing for true, leaving
 * the ground for false. Deactivation only unsubscribes, so a sound already started isn't stopped
 * here.
 */
using Hoverfair.Engine.Audio;

namespace Hoverfair.Game.Race;

/// <summary>The sounds of leaving the ground and of landing.</summary>
public sealed class SnowboardSoundHandler : Component
{
    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    [EditorValue]
    internal AudioSource _groundOff = null!;

    [EditorValue]
    internal AudioSource _landing = null!;

    protected override void OnActivated() => _groundChecker.IsGroundedSwitched += Play;

    protected override void OnDeactivated() => _groundChecker.IsGroundedSwitched -= Play;

    private void Play(bool isGrounded) => (isGrounded ? _landing : _groundOff).Play();
}
