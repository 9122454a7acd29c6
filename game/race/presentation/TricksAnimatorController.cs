using Hoverfair.Engine.Animation;

namespace Hoverfair.Game.Race;

/// <summary>Starts random tricks on a racer's trick animator; a derived class says when.</summary>
public abstract class TricksAnimatorController : Component
{
    protected const int FirstTrick = 1;

    private const int NoTrick = 0;

    [EditorValue]
    internal string _idleStateName = "Idle";

    private readonly Dictionary<int, string> _tricks = new()
    {
        [NoTrick] = "Idle",
        [1] = "Frontside360",
        [2] = "Backside360",
        [3] = "Frontflip",
        [4] = "Backflip",
    };

    [EditorValue]
    internal Animator? _animator;

    [EditorValue]
    internal GroundChecker? _groundChecker;

    protected bool IsIdle => _animator?.StateName == _idleStateName;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Starts a trick if the racer is in the air and not in one already.</summary>
    protected virtual void TryDoTrick()
    {
        if (_groundChecker is { IsGrounded: false } && IsIdle)
            FireAnyOf(FirstTrick, _tricks.Count);
    }

    /// <summary>A plain jump is as likely as any one trick.</summary>
    protected void DoTrickOnJump() => FireAnyOf(NoTrick, _tricks.Count);

    protected void FireAnyOf(int from, int until)
    {
        int trick = Runtime.Cosmetics.Whole(from, until);
        if (trick != NoTrick)
            _animator?.Fire(_tricks[trick]);
    }

    protected override void OnActivated() => Subscribe();

    protected override void OnDeactivated() => Unsubscribe();
}
