using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>A trap. Its solid collider throws the player back; bots, which nothing solid stops, are thrown by its trigger.</summary>
public sealed class CollisionPusher : Component, IContactListener, ITriggerEnterListener
{
    /// <summary>Any force below this is replaced by the weak one.</summary>
    private const float LeastOwnForce = 5000;
    private const float WeakForce = 3333;

    /// <summary>A bot that would be thrown no steeper than this is lifted instead.</summary>
    private const float FlatRise = 0.3f;
    private const float Lift = 0.75f;

    [EditorValue]
    internal float _pushForce;

    private float Force => _pushForce < LeastOwnForce ? WeakForce : _pushForce;

    public void OnContactBegan(Collider other, Vector3 point)
    {
        if (other.Object.Find<IPushable>() is { IsAI: false } player)
            player.DoTrapEffect((other.Object.Position - point).Unit() * Force, point);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<IPushable>() is not { IsAI: true } bot)
            return;
        Vector3 away = (other.Object.Position - Object.Position).Unit();
        if (away.Y <= FlatRise)
            away.Y = Lift;
        bot.DoTrapEffect(away * Force, other.Object.Position);
    }
}
