namespace Hoverfair.Engine;

/// <summary>Assets, texts and templates that code asks for by path. Each is made when it is first wanted.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> _resources = [];

    /// <summary>Puts a resource at a path, in place of any that was there.</summary>
    public void Set(string path, Func<object> make) => _resources[path] = new Lazy<object>(make);

    public void Remove(string path) => _resources.Remove(path);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => _resources.GetValueOrDefault(path)?.Value as T;
}
