/*
 * Assembles one bot: Init looks up the components that the scene has not named and passes them the
 * tuning and the companions they need. BotSpawner calls it on activation; until then Respawner,
 * SpeedHandler and NameDisplay are null unless the scene names them. While the bot is active,
 * standing still too long triggers a respawn, and the respawns are counted. Once there are too
 * many the bot's object goes inactive, which makes it free for the spawner to pick again.
 */
using System.Diagnostics.CodeAnalysis;
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Holds a bot's tuning, sets its companion components up with it, and retires the bot after too many respawns.</summary>
/// <remarks>A companion that the scene has already named is left as the scene configured it.</remarks>
[ExecutionOrder(-55)]
public sealed class BotComponentsHolder : Component
{
    [EditorValue]
    internal int _maxRespawnCount = 5;

    [EditorValue]
    internal float _jumpForce;

    [EditorValue]
    internal float _jumpCooldown;

    [EditorValue]
    internal float _jumpChance;

    [EditorValue]
    internal Vector3 _additionalGravity;

    [EditorValue]
    internal float _trapForceFactor;

    /// <summary>What a jump trigger multiplies the bot's speed by.</summary>
    [EditorValue]
    internal float _onBoarderAcceleration;

    [EditorValue]
    internal float _maxSpeed;

    /// <summary>The top speed right after a respawn.</summary>
    [EditorValue]
    internal float _minSpeed;

    [EditorValue]
    internal float _speedChangeInterval;

    [EditorValue]
    internal float _changeSpeedDelta;

    [EditorValue]
    internal SceneObject[] _characters = null!;

    [EditorValue]
    internal Animator _trickAnimator = null!;

    [EditorValue]
    internal BoardMaterialController _boardViewControllers = null!;

    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    [EditorValue]
    internal RigidBody? _rigidBody;

    [EditorValue]
    internal PathFollower? _aiPath;

    [EditorValue]
    internal VisualController? _visualController;

    [EditorValue]
    internal AiRespawner? _respawner;

    [EditorValue]
    internal AiPhysicsInteractionHandler? _physicsHandler;

    [EditorValue]
    internal AiSpeedHandler? _speedHandler;

    [EditorValue]
    internal AiTrickAnimtorController? _aiTricksController;

    [EditorValue]
    internal AiFxController? _fxController;

    [EditorValue]
    internal NameDisplay? _nameDisplay;

    private int _respawnCount;

    public AiRespawner Respawner => _respawner!;
    public AiSpeedHandler SpeedHandler => _speedHandler!;
    public NameDisplay NameDisplay => _nameDisplay!;

    /// <summary>
    /// The order follows the dependencies: the respawner needs the speed handler, and the visuals,
    /// tricks and effects need the physics handler, so a companion moved up could be handed null. A
    /// second call changes nothing, as the fields are filled by then.
    /// </summary>
    public void Init()
    {
        _rigidBody ??= Object.Get<RigidBody>();
        _aiPath ??= Object.Get<PathFollower>();
        SetUp(
            ref _speedHandler,
            speed => speed.Init(_aiPath, _maxSpeed, _minSpeed, _speedChangeInterval, _changeSpeedDelta)
        );
        SetUp(ref _respawner, respawner => respawner.Init(_rigidBody, _speedHandler));
        SetUp(
            ref _physicsHandler,
            physics =>
                physics.Init(
                    _jumpForce,
                    _jumpCooldown,
                    _jumpChance,
                    _trapForceFactor,
                    _onBoarderAcceleration,
                    _additionalGravity,
                    _aiPath,
                    _rigidBody,
                    _groundChecker
                )
        );
        SetUp(
            ref _visualController,
            looks => looks.Init(_characters, _boardViewControllers, _trickAnimator, _physicsHandler)
        );
        SetUp(ref _aiTricksController, tricks => tricks.Init(_groundChecker, _trickAnimator, _physicsHandler));
        SetUp(ref _fxController, effects => effects.Init(_physicsHandler, _respawner));
        _nameDisplay ??= Object.Get<NameDisplay>();
    }

    protected override void OnActivated()
    {
        _groundChecker.Enabled = true;
        // Each activation starts a fresh count, so a bot retired earlier gets its full allowance
        // when it comes back from the pool.
        _respawnCount = 0;
        Respawner.Respawned += OnRespawn;
        _physicsHandler!.MaxIdleTimeReached += Respawner.Respawn;
    }

    protected override void OnDeactivated()
    {
        Respawner.Respawned -= OnRespawn;
        _physicsHandler!.MaxIdleTimeReached -= Respawner.Respawn;
    }

    private void SetUp<T>([NotNull] ref T? companion, Action<T> init)
        where T : Component
    {
        if (companion is not null)
            return;
        companion = Object.Get<T>();
        init(companion);
        // Enabled last, so that OnActivated finds the references and tuning from Init: the
        // effects, for one, subscribe to the physics handler there.
        companion.Enabled = true;
    }

    private void OnRespawn()
    {
        // With a limit of 5, the sixth respawn retires the bot. AiRespawner switches the object on
        // before it raises Respawned, so switching it off here lasts.
        if (++_respawnCount > _maxRespawnCount)
            Object.Active = false;
    }
}
