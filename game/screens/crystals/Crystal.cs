/*
 * Raises CrystalPickedUp when a collider whose object yields a PlayerModule enters the trigger.
 * The crystal neither hides itself nor remembers the touch: that is left to the listener, and each
 * new entry raises the event again.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;

namespace Hoverfair.Game.Screens;

/// <summary>A pick-up that tells when the player has touched it.</summary>
public sealed class Crystal : Component, ITriggerEnterListener
{
    [EditorValue]
    internal int _index;

    public event Action<Crystal>? CrystalPickedUp;

    public int Index => _index;

    public void SetIndex(int index) => _index = index;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<PlayerModule>() is not null)
            CrystalPickedUp?.Invoke(this);
    }
}
