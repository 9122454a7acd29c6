using Hoverfair.Engine.Physics;
using Hoverfair.Game.Screens;

namespace Hoverfair.Game.Race;

/// <summary>A kill zone: sends back any racer that touches it, and ends the player's crystal streak.</summary>
public sealed class RespawnTrigger : Component, ITriggerEnterListener, IContactListener
{
    public void OnTriggerEntered(Collider other) => SendBack(other.Object);

    public void OnContactBegan(Collider other, Vector3 point) => SendBack(other.Object);

    private static void SendBack(SceneObject visitor)
    {
        if (visitor.Find<IRespawnable>() is not { } racer)
            return;
        racer.Respawn();
        visitor.Find<CrystalReceiveHandler>()?.ResetCounter();
    }
}
