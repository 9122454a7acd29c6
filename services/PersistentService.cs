namespace Orvanta.Services;

/// <summary>A service of which there is one for the whole run: the first to be created stays, and later copies destroy themselves.</summary>
public abstract class PersistentService<T> : Component
    where T : PersistentService<T>
{
    private static T? instance;

    /// <summary>The registered service, else the first active one in the loaded scenes; null if there is none.</summary>
    public static T Instance => (instance.UnlessDestroyed() ?? AdoptFirstActive())!;

    /// <summary>The first active service in the loaded scenes, registered or not.</summary>
    internal static T? FindActive() => AllActive().FirstOrDefault();

    /// <summary>Runs when the one service that stays is created.</summary>
    protected virtual void OnRegistered() { }

    protected sealed override void OnCreated()
    {
        if (instance.UnlessDestroyed() is { } registered && registered != this)
        {
            Object.Destroy();
            return;
        }
        Register();
        OnRegistered();
    }

    private static IEnumerable<T> AllActive() => Scenes.FindAll<T>().Where(service => service.Object.IsLive);

    private static T? AdoptFirstActive()
    {
        if (AllActive().ToArray() is not [var first, .. var others])
            return null;
        first.Register();
        foreach (T other in others)
            other.Object.Destroy();
        return first;
    }

    private void Register()
    {
        instance = (T)this;
        Object.KeepAcrossScenes();
    }
}
