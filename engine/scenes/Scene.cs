using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Engine;

/// <summary>A set of objects that start and end together.</summary>
public sealed class Scene
{
    private ServiceProvider? _bindings;
    private int _partsExpected;
    private int _partsBuilt;

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The scene's place in the build list; -1 for a scene that is not on it.</summary>
    public int BuildIndex { get; }

    public bool IsRunning { get; private set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Learns the share of the parts built; only a scene that is built while the game goes on has anyone to tell.</summary>
    internal Action<float>? Built { get; init; }

    /// <summary>
    /// Says how many parts the builders will report with <see cref="PartBuilt"/>, so that a loading screen can show
    /// how far the build has got.
    /// </summary>
    public void ExpectParts(int count) => _partsExpected = count;

    /// <summary>Reports one more part of the scene as built; it may be called on a loading thread.</summary>
    public void PartBuilt()
    {
        _partsBuilt++;
        if (_partsExpected > 0)
            Built?.Invoke(MathF.Min(1, (float)_partsBuilt / _partsExpected));
    }

    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { LocalPosition = position });

    /// <summary>Makes an object a root of this scene; in a running scene it starts at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(this, null);
        return root;
    }

    /// <summary>The scene's components of a kind, inactive ones included, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>() => RootList.ToArray().SelectMany(root => root.FindAll<T>());

    /// <summary>Starts or stops components: by execution order, and within it in the order given.</summary>
    internal static void Refresh(List<Component> components)
    {
        if (components.Exists(static component => component.Kind.Order != 0))
            components = [.. components.OrderBy(component => component.Kind.Order)];
        foreach (Component component in components)
            component.Refresh();
    }

    internal void Start()
    {
        var bindings = new ServiceCollection();
        foreach (SceneInstaller installer in FindAll<SceneInstaller>())
            Log.Guard(() => installer.InstallBindings(bindings));
        _bindings = bindings.BuildServiceProvider();

        // A Construct method may add objects, and those want their dependencies too.
        while (FindAll<Component>().Where(component => !component.WasInjected).ToList() is { Count: > 0 } waiting)
            waiting.ForEach(Inject);
        SetRunning(true);
    }

    /// <summary>Stops every component while all can still be reached, then destroys the objects.</summary>
    internal void Close()
    {
        SetRunning(false);
        foreach (SceneObject root in RootList.ToArray())
            root.Destroy();
        _bindings?.Dispose();
    }

    internal void Inject(Component component)
    {
        if (component.WasInjected)
            return;
        component.WasInjected = true;
        if (component.Kind.Construct is not { } construct)
            return;
        try
        {
            object[] arguments = Array.ConvertAll(
                construct.GetParameters(),
                parameter => Resolve(parameter.ParameterType)
            );
            construct.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Error($"Construct of {component} failed", exception);
        }
    }

    private object Resolve(Type type) =>
        _bindings?.GetService(type) ?? Runtime.Current.Services.GetRequiredService(type);

    private void SetRunning(bool isRunning)
    {
        IsRunning = isRunning;
        List<Component> affected = [];
        foreach (SceneObject root in RootList)
            root.SpreadLiveness(affected);
        Refresh(affected);
    }
}
