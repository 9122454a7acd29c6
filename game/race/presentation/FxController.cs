/*
 * Switches particle emitters on and off in answer to the board controller's events. Fast movement
 * starts one speed line, and very fast movement adds fire and a second line. The return to normal
 * speed stops all three together, whichever were on. A trap hit runs apart from these and ends by
 * a timer.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Plays the particle effects of the player's speed, boosts and knocks.</summary>
public sealed class FxController : Component
{
    private const float HitSeconds = 1;

    [EditorValue]
    internal HoverBoardController _controller = null!;

    [EditorValue]
    internal ParticleEmitter _speedLine = null!;

    [EditorValue]
    internal ParticleEmitter _additionalSpeedLine = null!;

    [EditorValue]
    internal ParticleEmitter _fireFx = null!;

    [EditorValue]
    internal ParticleEmitter _hitTrapFx = null!;

    protected override void OnActivated()
    {
        _controller.FastMoving += _speedLine.Play;
        _controller.VeryFastMoving += ShowBoost;
        _controller.NormalSpeedMove += StopSpeedEffects;
        _controller.TrapEffects += ShowHit;
    }

    protected override void OnDeactivated()
    {
        // Removal works because a delegate for the same emitter and method compares equal, so
        // _speedLine must still hold the emitter used on activation.
        _controller.FastMoving -= _speedLine.Play;
        _controller.VeryFastMoving -= ShowBoost;
        _controller.NormalSpeedMove -= StopSpeedEffects;
        _controller.TrapEffects -= ShowHit;
    }

    private void ShowBoost()
    {
        _fireFx.Play();
        _additionalSpeedLine.Play();
    }

    private void StopSpeedEffects()
    {
        _fireFx.Stop();
        _additionalSpeedLine.Stop();
        _speedLine.Stop();
    }

    private void ShowHit()
    {
        _hitTrapFx.Play();
        CallLater(HitSeconds, OffHitTrapEffect);
    }

    private void OffHitTrapEffect() => _hitTrapFx.Stop();
}
