namespace Hoverfair.Game.State;

/// <summary>A component of which one lives for the whole run. A later copy destroys its object and does nothing else.</summary>
public abstract class DontDestroyBehaviour<T> : Component
    where T : DontDestroyBehaviour<T>
{
    private static T? _instance;

    /// <summary>The live one. It is null until the scene that holds it has started.</summary>
    public static T Instance => _instance.UnlessDestroyed()!;

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        _instance = (T)this;
        Object.KeepAcrossScenes();
    }
}
