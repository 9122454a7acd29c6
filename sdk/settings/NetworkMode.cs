namespace Hoverfair.Sdk;

/// <summary>Who decides whether the game is online.</summary>
public enum NetworkMode
{
    System,
    Online,
    Offline,
}
