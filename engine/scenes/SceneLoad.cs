namespace Hoverfair.Engine;

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is complete and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    // Written on the loading thread while the scene is built, and read by the game's.
    private float _progress;

    internal SceneLoad() { }

    /// <summary>While this is false the finished scene is held back.</summary>
    public bool MayActivate { get; set; } = true;

    /// <summary>
    /// Rises from 0 towards <see cref="Ready"/> as the scene reports its parts built, is <see cref="Ready"/> once it
    /// is built, and 1 when it has taken over.
    /// </summary>
    public float Progress
    {
        get => Volatile.Read(ref _progress);
        internal set => Volatile.Write(ref _progress, value);
    }

    internal Task<Scene> Building { get; set; } = null!;

    /// <summary>Takes the share of the scene's parts that has been built; the progress never goes back.</summary>
    internal void Built(float share) => Progress = MathF.Max(Progress, Ready * share);
}
