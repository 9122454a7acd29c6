namespace Hoverfair.Engine;

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is complete and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Task<Scene> building) => Building = building;

    /// <summary>While this is false the finished scene is held back.</summary>
    public bool MayActivate { get; set; } = true;

    /// <summary>0 while the scene is being built, <see cref="Ready"/> once it is, and 1 when it has taken over.</summary>
    public float Progress { get; internal set; }

    internal Task<Scene> Building { get; }
}
