using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Keeps other racers' bumpers off the player for a while after the board appears. It belongs on what a respawn hides.</summary>
public sealed class RespawnShield : Component
{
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
        _secondsLeft = _seconds;
        _playerCollider.Meets = _unshielded.Without(_bumperLayer);
    }

    protected override void OnPhysicsStep()
    {
        if ((_secondsLeft -= Clock.Delta) <= 0)
            _playerCollider.Meets = _unshielded;
    }
}
