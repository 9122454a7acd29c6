using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

// The jump gate: a press is kept for a moment, and carried out as soon as there is ground, a charge and no cooldown.
public sealed partial class HoverBoardController
{
    [EditorValue]
    internal float _jumpForce;

    /// <summary>Where the jump's impulse acts.</summary>
    [EditorValue]
    internal SceneObject _engine = null!;

    [EditorValue]
    internal float _jumpCooldown;

    /// <summary>The seconds after a jump before the ground refills the charges.</summary>
    [EditorValue]
    internal float _jumpChargeCooldown;

    /// <summary>The seconds for which a press is kept.</summary>
    [EditorValue]
    internal float _maxJumpTimeGap;

    /// <summary>While this is enabled the board may jump in the air.</summary>
    [EditorValue]
    internal DoubleJumper _doubleJumper = null!;

    private int _jumpCharges = 1;
    private int _currentJumpCharges;
    private float _lastJumpTime;
    private float _jumpInputTimeGap;

    private float SinceLastJump => Clock.Time - _lastJumpTime;

    public void SetJumpInputTime()
    {
        TryDoTrick?.Invoke();
        _jumpInputTimeGap = _maxJumpTimeGap;
    }

    public void SetJumpChargesCount(int jumpCharges) => _jumpCharges = jumpCharges == 0 ? 1 : jumpCharges;

    public void HandleJumpCharges(bool isGrounded)
    {
        if (SinceLastJump > _jumpCooldown)
            _currentJumpCharges = isGrounded ? 1 : 0;
    }

    public void OnJumpStart(float verticalForce)
    {
        if (_rigidBody.Velocity.Y < 0)
            _rigidBody.Velocity = _rigidBody.Velocity with { Y = 0 };
        _rigidBody.AddForceAt(Direction.Up * verticalForce, _engine.Position, ForceMode.Impulse);
    }

    private void ResetJumping() => (_currentJumpCharges, _lastJumpTime) = (0, 0);

    private void HandleJumpInput()
    {
        if (_groundChecker.IsGrounded && SinceLastJump > _jumpChargeCooldown)
            _currentJumpCharges = _jumpCharges;
        _jumpInputTimeGap -= Clock.Delta;
        if (_jumpInputTimeGap > 0 && _currentJumpCharges >= 1 && (_groundChecker.CoyotTime || _doubleJumper.Enabled))
            TryJump();
    }

    private void TryJump()
    {
        if (SinceLastJump <= _jumpCooldown)
            return;
        _currentJumpCharges--;
        _jumpInputTimeGap = 0;
        OnJumpStart(_jumpForce);
        _lastJumpTime = Clock.Time;
        OnJump?.Invoke();
    }
}
