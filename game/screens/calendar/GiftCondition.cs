namespace Hoverfair.Game.Screens;

/// <summary>The state of one day on the gift calendar.</summary>
public enum GiftCondition
{
    Closed,
    NextAvailable,
    Available,
    Cleared,
}
