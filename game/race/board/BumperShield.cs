using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Keeps the player out of all jostling where it would be unfair: near a jump, and for a while after a respawn or a knock.</summary>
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

    /// <summary>Only the time spent riding counts.</summary>
    [EditorValue]
    internal float _seconds;

    /// <summary>How far before and after a place to jump the player is safe.</summary>
    [EditorValue]
    internal float _jumpRoom;

    private LayerMask _unshielded;
    private float[] _jumps = [];
    private float _secondsLeft;

    protected override void OnCreated()
    {
        _unshielded = _playerCollider.Meets;
        _jumps = [.. Object.Scene!.FindAll<JumpTrigger>().Select(jump => jump.Object.Position.X)];
    }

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
        _bumper.Enabled = seconds <= 0 && !IsNearJump();
        _playerCollider.Meets = _bumper.Enabled ? _unshielded : _unshielded.Without(_bumper.Object.Layer);
    }

    private bool IsNearJump()
    {
        foreach (float jump in _jumps)
        {
            if (MathF.Abs(jump - Object.Position.X) < _jumpRoom)
                return true;
        }
        return false;
    }
}
