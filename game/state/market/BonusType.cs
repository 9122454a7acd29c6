namespace Hoverfair.Game.State;

/// <summary>The bonuses that can be spent during a run.</summary>
public enum BonusType
{
    DoubleJump,
    CoinMultiply,
    Teleport,
}
