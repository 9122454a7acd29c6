/*
 * Fires a random spin on the bot's trick animator when the physics handler reports a jump and the
 * animator is idle.
 */
using Hoverfair.Engine.Animation;

namespace Hoverfair.Game.Race;

/// <summary>A bot's tricks: a spin on every jump. The flips are the player's alone.</summary>
public sealed class AiTrickAnimtorController : TricksAnimatorController
{
    private const int FirstFlip = 3;

    private AiPhysicsInteractionHandler _aiPhysicsHandler = null!;

    /// <summary>
    /// Has to run before activation, because Subscribe dereferences the handler stored here.
    /// </summary>
    public void Init(
        GroundChecker groundChecker,
        Animator tricksAnimator,
        AiPhysicsInteractionHandler aiPhysicsHandler
    ) => (_groundChecker, _animator, _aiPhysicsHandler) = (groundChecker, tricksAnimator, aiPhysicsHandler);

    protected override void Subscribe() => _aiPhysicsHandler.OnJump += TryDoTrick;

    protected override void Unsubscribe() => _aiPhysicsHandler.OnJump -= TryDoTrick;

    protected override void TryDoTrick()
    {
        // Bounds 1 and 3 give trick 1 or 2, since the upper bound is exclusive. Unlike the base
        // version, this doesn't ask the ground checker.
        if (IsIdle)
            FireAnyOf(FirstTrick, FirstFlip);
    }
}
