using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>The player's hoverboard: turns the controls into thrust, turns and jumps, and takes knocks and boosts.</summary>
public sealed partial class HoverBoardController : Component, IPushable
{
    private const float TrapEffectSeconds = 1;

    [EditorValue]
    internal SceneObject _centreMass = null!;

    /// <summary>The vertical acceleration added in the air; a negative one pulls down.</summary>
    [EditorValue]
    internal float _additionalYForce;

    [EditorValue]
    internal ParticleEmitter? _fireFx;

    [EditorValue]
    internal SceneObject _rotateVisual = null!;

    /// <summary>The degrees by which the visual rolls at full forward stick.</summary>
    [EditorValue]
    internal float _tiltFactor;

    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    private InputModule? _input;
    private RigidBody _rigidBody = null!;
    private Vector3 _tiltVector;
    private Vector3 _additionalGravity;
    private float _trapEffectTime;
    private bool _isTrapEffect;

    /// <summary>A physics step with the stick tilted.</summary>
    public event Action? OnMoving;

    /// <summary>A physics step on the ground with the stick released.</summary>
    public event Action? OnIdle;
    public event Action? OnJump;

    /// <summary>A physics step in which the thrust has grown noticeably past its base.</summary>
    public event Action? FastMoving;

    /// <summary>A physics step on a boost strip.</summary>
    public event Action? VeryFastMoving;
    public event Action? NormalSpeedMove;
    public event Action? TrapEffects;

    /// <summary>Any press of the jump button, whether or not a jump follows.</summary>
    public event Action? TryDoTrick;

    public bool IsAI => false;

    public void Construct(InputModule input)
    {
        _input = input;
        _rotateVisual.Euler = _tiltVector = Vector3.Zero;
    }

    public void DoTrapEffect(Vector3 forceDircetion, Vector3 pushPosition)
    {
        _isTrapEffect = true;
        TrapEffects?.Invoke();
        _trapEffectTime = TrapEffectSeconds;
        _rigidBody.Velocity = Vector3.Zero;
        _rigidBody.AddForceAt(forceDircetion, pushPosition);
    }

    public void AddExtraForce(Vector3 forceDircetion)
    {
        _rigidBody.AddForce(forceDircetion);
        _fireFx?.Play();
        VeryFastMoving?.Invoke();
    }

    public void AddExtraForce(Vector3 forceDircetion, Vector3 pushPosition) =>
        _rigidBody.AddForceAt(forceDircetion, pushPosition);

    public void ChangeAditionalGravity() => _additionalGravity = new Vector3(0, _additionalYForce, 0);

    public void OnRestart() => _rigidBody.Velocity = Vector3.Zero;

    protected override void OnActivated()
    {
        _rigidBody = Object.Get<RigidBody>();
        _rigidBody.CenterOfMass = _centreMass.LocalPosition;
        ChangeAditionalGravity();
        ResetDriving();
        ResetJumping();
        ResetLooking();
        _input?.JumpPressed += SetJumpInputTime;
        AdsManager.Instance.OnInterstitialStart += OnRestart;
    }

    protected override void OnDeactivated()
    {
        _input?.JumpPressed -= SetJumpInputTime;
        AdsManager.Instance.OnInterstitialStart -= OnRestart;
    }

    protected override void OnFrame()
    {
        HandleJumpInput();
        _tiltVector = _rotateVisual.Euler with { Z = (_input?.GetMoveInput().Y ?? 0) * _tiltFactor };
        _rotateVisual.Euler = _tiltVector;
    }

    protected override void OnPhysicsStep()
    {
        if (_isTrapEffect)
            _isTrapEffect = (_trapEffectTime -= Clock.Delta) > 0;
        ForgetHeadingIfTurned();
        if (_input is not null && _freeLookcamera is not null)
        {
            Look(_input, _freeLookcamera);
            Drive(_input.GetMoveInput());
        }
        if (_rotateToLook)
            Turn();
        if (!_groundChecker.CoyotTime)
            _rigidBody.AddForce(_additionalGravity, ForceMode.Acceleration);
    }
}
