namespace Hoverfair.Game.Screens;

/// <summary>What a piece of the picker wheel pays.</summary>
public enum PrizeType
{
    Crystals = 0,
    Coins = 1,
    JumpBonus = 2,
    Teleport = 3,
    CoinBonus = 4,
}
