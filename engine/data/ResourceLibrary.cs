namespace Hoverfair.Engine;

/// <summary>Assets, texts and templates that code asks for by path. Each is made when it is first wanted.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> _resources = [];

    /// <summary>Puts a resource at a path, in place of any that was there.</summary>
    public void Set(string path, Func<object> make)
    {
        Remove(path);
        _resources[path] = new Lazy<object>(() =>
        {
            object made = make();
            (made as Asset)?.OnEnabled();
            return made;
        });
    }

    public void Remove(string path)
    {
        if (_resources.Remove(path, out Lazy<object>? removed) && removed.IsValueCreated)
            (removed.Value as Asset)?.OnDisabled();
    }

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => _resources.GetValueOrDefault(path)?.Value as T;
}
