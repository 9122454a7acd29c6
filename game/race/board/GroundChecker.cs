using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Tests for ground under a racer in every physics step, and asks for a respawn after too long without any.</summary>
public sealed class GroundChecker : Component
{
    private const float DefaultRespawnDelay = 3;

    /// <summary>The seconds after losing the ground for which the racer still counts as on it.</summary>
    [EditorValue]
    internal float _maxGroundedTimeGap;

    [EditorValue]
    internal float _respawnDelay;

    /// <summary>The test box: its position is the centre and its local scale the half size.</summary>
    [EditorValue]
    internal SceneObject _groundcheckTransform = null!;

    [EditorValue]
    internal LayerMask _groundLayer;

    private readonly List<Collider> _found = [];
    private IReadOnlyList<Collider>? _groundColliders;

    /// <summary>What is left of the grace; below zero, how long ago it ran out.</summary>
    private float _groundedGap;
    private bool _isGrounded;

    public event Action? NeedRespawn;
    public event Action<bool>? IsGroundedSwitched;

    /// <summary>Raised in every step with ground, and once when the ground is lost.</summary>
    public event Action? GroundCollidersChanged;

    public float RespawnDelay => _respawnDelay;

    /// <summary>On the ground, or within the grace after leaving it.</summary>
    public bool CoyotTime => _groundedGap > 0;

    public bool IsGrounded
    {
        get => _isGrounded;
        set
        {
            _isGrounded = value;
            IsGroundedSwitched?.Invoke(value);
        }
    }

    /// <summary>Null in the air. The list is filled anew in the next step.</summary>
    public IReadOnlyList<Collider>? GroundColliders
    {
        get => _groundColliders;
        set
        {
            _groundColliders = value;
            GroundCollidersChanged?.Invoke();
        }
    }

    protected override void OnActivated()
    {
        if (_respawnDelay == 0)
            _respawnDelay = DefaultRespawnDelay;
        _groundedGap = _maxGroundedTimeGap;
    }

    protected override void OnPhysicsStep()
    {
        SceneObject box = _groundcheckTransform;
        bool hasGround = Runtime.Physics.OverlapBox(box.Position, box.LocalScale, _groundLayer, _found);
        _groundedGap = hasGround ? _maxGroundedTimeGap : _groundedGap - Clock.Delta;
        if (hasGround || _groundColliders is not null)
            GroundColliders = hasGround ? _found : null;
        if (_isGrounded != hasGround)
            IsGrounded = hasGround;

        if (_groundedGap >= -_respawnDelay)
            return;
        _groundedGap = _maxGroundedTimeGap;
        NeedRespawn?.Invoke();
    }
}
