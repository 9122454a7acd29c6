using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Keeps the bots' bumpers off the player for a while after the board has appeared or been knocked.</summary>
/// <remarks>It belongs on the object that a respawn hides.</remarks>
public sealed class BumperShield : Component
{
    [EditorValue]
    internal HoverBoardController _controller = null!;

    [EditorValue]
    internal Collider _playerCollider = null!;

    [EditorValue]
    internal int _bumperLayer;

    [EditorValue]
    internal float _seconds;

    private LayerMask _unshielded;
    private float _secondsLeft;

    protected override void OnCreated() => _unshielded = _playerCollider.Meets;

    protected override void OnActivated()
    {
        _controller.TrapEffects += Raise;
        Raise();
    }

    protected override void OnDeactivated() => _controller.TrapEffects -= Raise;

    protected override void OnPhysicsStep()
    {
        if ((_secondsLeft -= Clock.Delta) <= 0)
            _playerCollider.Meets = _unshielded;
    }

    private void Raise()
    {
        _secondsLeft = _seconds;
        _playerCollider.Meets = _unshielded.Without(_bumperLayer);
    }
}
