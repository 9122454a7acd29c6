/*
 * Decides whether a bot's path follower steers it or its rigid body flies under forces. Jump
 * triggers, traps and boosts release the body through Fly, which turns following and the kinematic
 * state off together. Landing turns both on again, and a timer shared by traps and boosts turns
 * following on after a second. OnFrame measures the speed, feeds the move and idle events and
 * reports a bot that stands still too long. Init must run before activation, which uses the ground
 * checker.
 */
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Switches a bot between following the track and flying free after a jump, a fall, a knock or a boost.</summary>
public sealed class AiPhysicsInteractionHandler : Component, IPushable
{
    private const float DefaultJumpCooldown = 0.5f;
    private const float DefaultJumpChance = 0.75f;
    private const float IdleSpeed = 1;
    private const float EffectSeconds = 1;

    /// <summary>A bot no faster than this is launched by a boost at a share of the strip's force instead.</summary>
    private const float SlowBoostSpeed = 50;
    private const float SlowBoostShare = 0.75f;

    [EditorValue]
    internal float _maxIdleTimeBeforeExit = 3;

    private GroundChecker _groundChecker = null!;
    private PathFollower _ai = null!;
    private RigidBody _rigidBody = null!;
    private float _jumpForce;
    private float _jumpCooldown;
    private float _jumpChance;
    private float _trapForceFactor;
    private float _onBoarderAcceleration;
    private Vector3 _additionalGravity;
    private float _lastJumptime;
    private float _physicsEffectTime;
    private Vector3 _accelerationVelocity;
    private float _currentSpeed;
    private float _idleTimer;

    public event Action? OnMove;
    public event Action? OnIdle;
    public event Action? OnJump;
    public event Action? OnAcceleration;
    public event Action? OnStunned;

    /// <summary>Raised once each time the bot has stood still for too long.</summary>
    public event Action? MaxIdleTimeReached;

    public bool IsAI => true;

    public float CurrentSpeed
    {
        get => _currentSpeed;
        // One of the two events goes out with each assignment, so in each frame and not just on a
        // change. It goes out before the field is set: a handler that reads CurrentSpeed still
        // gets the previous value.
        set
        {
            (value >= IdleSpeed ? OnMove : OnIdle)?.Invoke();
            _currentSpeed = value;
        }
    }

    public void Init(
        float jumpForce,
        float jumpCooldown,
        float jumpChance,
        float trapForceFactor,
        float onBoarderAcceleration,
        Vector3 additionalGravity,
        PathFollower ai,
        RigidBody rigidbody,
        GroundChecker groundChecker
    )
    {
        (_jumpForce, _jumpCooldown, _jumpChance) = (jumpForce, jumpCooldown, jumpChance);
        (_trapForceFactor, _onBoarderAcceleration) = (trapForceFactor, onBoarderAcceleration);
        _additionalGravity = additionalGravity;
        (_ai, _rigidBody, _groundChecker) = (ai, rigidbody, groundChecker);
    }

    public void OnJumpTriggered(Vector3 direction)
    {
        if (Clock.Time - _lastJumptime < _jumpCooldown)
            return;
        // The cooldown starts here, even if the roll below denies the upward impulse. With a
        // chance of 0.75, a roll of 0.8 leaves the bot flying with only its horizontal velocity.
        _lastJumptime = Clock.Time;
        Fly();
        _rigidBody.Velocity = direction with { Y = 0 } * (_ai.Velocity.Length() * _onBoarderAcceleration);
        if (Chance.Value() > _jumpChance)
            return;
        _rigidBody.AddForceAt(Direction.Up * _jumpForce, Object.Position, ForceMode.Impulse);
        OnJump?.Invoke();
    }

    public void DoTrapEffect(Vector3 forceDircetion, Vector3 pushPosition)
    {
        Fly();
        _rigidBody.Velocity = Vector3.Zero;
        // The sign of Y is dropped so that a downward push lifts the bot instead: (1, -2, 0)
        // becomes (1, 2, 0).
        Vector3 upwards = forceDircetion with { Y = MathF.Abs(forceDircetion.Y) };
        _rigidBody.AddForceAt(upwards * _trapForceFactor, pushPosition);
        _physicsEffectTime = EffectSeconds;
        OnStunned?.Invoke();
    }

    public void AddExtraForce(Vector3 forceDircetion)
    {
        // Only a body still tied to the track gets a new launch velocity. An agent at 60 keeps 60;
        // one at exactly 50 starts with three quarters of the force vector as its velocity. A
        // further boost in flight reuses the stored value, so launch speeds don't pile up.
        if (_rigidBody.IsKinematic)
        {
            Fly();
            _accelerationVelocity =
                _ai.Velocity.Length() > SlowBoostSpeed ? _ai.Velocity : forceDircetion * SlowBoostShare;
        }
        _rigidBody.Velocity = _accelerationVelocity;
        _rigidBody.AddForce(forceDircetion);
        _physicsEffectTime = EffectSeconds;
        OnAcceleration?.Invoke();
    }

    protected override void OnActivated()
    {
        _idleTimer = 0;
        // Zero counts as unset here and below: a jump chance of 0 turns into 0.75.
        if (_jumpCooldown <= 0)
            _jumpCooldown = DefaultJumpCooldown;
        if (_jumpChance <= 0)
            _jumpChance = DefaultJumpChance;
        _groundChecker.IsGroundedSwitched += OnGroundCheckerConditionChanged;
    }

    protected override void OnDeactivated() => _groundChecker.IsGroundedSwitched -= OnGroundCheckerConditionChanged;

    protected override void OnFrame()
    {
        CurrentSpeed = _rigidBody.Velocity.Length();
        _idleTimer = _currentSpeed < IdleSpeed ? _idleTimer + Clock.Delta : 0;
        if (_currentSpeed < IdleSpeed && _idleTimer >= _maxIdleTimeBeforeExit)
        {
            // A new spell begins here, so that one spell costs one respawn whatever the frame rate.
            _idleTimer = 0;
            MaxIdleTimeReached?.Invoke();
        }
        // The first test keeps an expired timer from acting again in later frames. Only following
        // resumes here; the body turns kinematic again on landing.
        if (_physicsEffectTime > 0 && (_physicsEffectTime -= Clock.Delta) <= 0)
            _ai.IsFollowing = true;
    }

    protected override void OnPhysicsStep()
    {
        // On the ground the follower leads. In the air its object is put where the body is, so
        // that following resumes from there and not from the take-off point.
        if (_groundChecker.IsGrounded)
            return;
        (_ai.Object.Position, _ai.Object.Rotation) = (_rigidBody.Position, _rigidBody.Rotation);
        _rigidBody.AddForce(_additionalGravity, ForceMode.Acceleration);
    }

    private void OnGroundCheckerConditionChanged(bool isGrounded)
    {
        if (isGrounded)
        {
            _ai.IsFollowing = _rigidBody.IsKinematic = true;
            return;
        }
        Fly();
        _rigidBody.AddForce(_additionalGravity, ForceMode.Acceleration);
    }

    private void Fly() => _ai.IsFollowing = _rigidBody.IsKinematic = false;
}
