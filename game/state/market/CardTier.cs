namespace Hoverfair.Game.State;

/// <summary>How grand an item's card looks.</summary>
public enum CardTier
{
    Common,
    Epic,
    Legendary,
}
