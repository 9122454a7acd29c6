using Hoverfair.Engine.Navigation;

namespace Hoverfair.Game.Race;

/// <summary>Has a bot now and then ride as if there were no moving traps. A knock teaches it better for a while.</summary>
public sealed class AiDaring : Component
{
    [EditorValue]
    internal PathFollower _ai = null!;

    /// <summary>The share of the time for which the bot is careless.</summary>
    [EditorValue]
    internal float _chance;

    /// <summary>How long a mood lasts.</summary>
    [EditorValue]
    internal float _seconds;

    private float _secondsLeft;

    protected override void OnActivated() => Object.Get<AiPhysicsInteractionHandler>().OnStunned += TakeCare;

    protected override void OnDeactivated() => Object.Get<AiPhysicsInteractionHandler>().OnStunned -= TakeCare;

    protected override void OnPhysicsStep()
    {
        if ((_secondsLeft -= Clock.Delta) <= 0)
            SetMood(isCareful: Chance.Value() > _chance);
    }

    private void TakeCare() => SetMood(isCareful: true);

    private void SetMood(bool isCareful) => (_ai.MindsHazards, _secondsLeft) = (isCareful, _seconds);
}
