namespace Hoverfair.Engine.Animation;

/// <summary>The way that a turning tween takes to its angles.</summary>
public enum TurnMode
{
    /// <summary>Through as many full turns as lie between.</summary>
    FullTurns,

    ShortestWay,
}
