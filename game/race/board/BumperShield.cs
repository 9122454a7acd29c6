using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Keeps the player out of all jostling after the board has appeared or been knocked, until it has been ridden for a while.</summary>
/// <remarks>It belongs on the object that a respawn hides.</remarks>
public sealed class BumperShield : Component
{
    [EditorValue]
    internal HoverBoardController _controller = null!;

    [EditorValue]
    internal Collider _playerCollider = null!;

    /// <summary>The player's own. The bots' are on the same layer.</summary>
    [EditorValue]
    internal Collider _bumper = null!;

    [EditorValue]
    internal float _seconds;

    private LayerMask _unshielded;
    private float _secondsLeft;

    protected override void OnCreated() => _unshielded = _playerCollider.Meets;

    protected override void OnActivated()
    {
        _controller.TrapEffects += Raise;
        _controller.OnMoving += WearOff;
        Raise();
    }

    protected override void OnDeactivated()
    {
        _controller.TrapEffects -= Raise;
        _controller.OnMoving -= WearOff;
    }

    private void Raise() => Hold(_seconds);

    private void WearOff() => Hold(_secondsLeft - Clock.Delta);

    private void Hold(float seconds)
    {
        _secondsLeft = seconds;
        _playerCollider.Meets = seconds > 0 ? _unshielded.Without(_bumper.Object.Layer) : _unshielded;
        _bumper.Enabled = seconds <= 0;
    }
}
