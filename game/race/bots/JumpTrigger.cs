using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Launches the bots that enter it along its forward direction. The player has to jump unaided.</summary>
public sealed class JumpTrigger : Component, ITriggerEnterListener
{
    public void OnTriggerEntered(Collider other) =>
        other.Object.Find<AiPhysicsInteractionHandler>()?.OnJumpTriggered(Object.Forward);
}
