using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>A trigger in the tutorial that answers to the player alone: no bot carries a board controller.</summary>
public abstract class TutorialZone : Component, ITriggerEnterListener
{
    void ITriggerEnterListener.OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<HoverBoardController>() is not null)
            OnPlayerEntered();
    }

    protected abstract void OnPlayerEntered();
}
