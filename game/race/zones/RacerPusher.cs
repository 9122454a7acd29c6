using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>A racer's bumper: throws any other racer that it runs into, onward and up.</summary>
public sealed class RacerPusher : Component, ITriggerEnterListener
{
    /// <summary>A push that would be no steeper than this lifts instead.</summary>
    private const float FlatRise = 0.3f;
    private const float Lift = 0.5f;

    [EditorValue]
    internal float _pushForceFactor;

    /// <summary>The body of the racer that carries the bumper.</summary>
    [EditorValue]
    internal RigidBody _rigidBody = null!;

    public event Action? OnPush;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<IPushable>() is not { } racer)
            return;
        Vector3 onward = _rigidBody.Velocity.Unit();
        if (onward.Y <= FlatRise)
            onward.Y = Lift;
        racer.DoTrapEffect(onward * _pushForceFactor, other.Object.Position);
        OnPush?.Invoke();
    }
}
