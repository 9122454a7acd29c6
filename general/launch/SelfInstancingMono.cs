using System.Reflection;

namespace Module.General;

/// <summary>A manager that creates itself at launch, before the first scene loads.</summary>
public abstract class SelfInstancingMono : Component
{
    private static readonly PerRun<List<string>> preloadLogs = new(() => []);

    public bool IsEmptyObject => Object.Children.Count == 0;

    /// <summary>The template that is registered for this manager's class, if any.</summary>
    public SceneObject? Prefab => GetPrefab(GetType());

    protected virtual bool ShouldCreateSelfInstanceAutomatically => true;
    protected virtual bool ShouldBeCreatedFromPrefab => false;

    /// <summary>The launch routine. A manager that fails does not stop the others; the failures are shown in a window afterwards.</summary>
    public static void CreateInstances() =>
        CreateInstances(
            typeof(SelfInstancingMono)
                .GetImplementations()
                .OrderBy(type => type.GetCustomAttribute<LaunchOrderAttribute>()?.Order ?? int.MaxValue)
        );

    /// <summary>Finds the active manager of a class or creates one; null if the class declines, or its template holds no manager.</summary>
    public static SelfInstancingMono? CreateSelfInstance(Type type) => FindOrCreate<SelfInstancingMono>(type);

    /// <inheritdoc cref="CreateSelfInstance(Type)"/>
    public static T? CreateSelfInstance<T>()
        where T : SelfInstancingMono => FindOrCreate<T>(typeof(T));

    /// <summary>A new object in the active scene, named after a class and carrying one component of it.</summary>
    public static SceneObject CreateEmpty(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        return Scenes.Active.Add(type.Name).Add(component).Object;
    }

    public static SceneObject? GetPrefab(Type type) =>
        SelfInstancingPrefabs.Instance.TryGetValue(type.FullName!, out SceneObject? template) ? template : null;

    /// <summary>Opens the window that lists the launch's failures.</summary>
    public static void CreateLogsOutput()
    {
        SceneObject window = Scenes.Persistent.Add("GUI Logs Output");
        window.Add(new GUILogs()).SetMessages(preloadLogs.Value);
    }

    public SceneObject? TryInstantiatePrefab() => Prefab is { } template ? Scenes.Active.Add(template.Copy()) : null;

    /// <summary>Has <see cref="OnLaunch"/> called in the next frame.</summary>
    public void Launch() => StartRoutine(DeferredLaunch());

    internal static void CreateInstances(IEnumerable<Type> managerTypes)
    {
        foreach (Type type in managerTypes)
        {
            try
            {
                SelfInstancingMono? manager = CreateSelfInstance(type);
                manager?.Initialize();
                manager?.Launch();
            }
            catch (Exception exception)
            {
                preloadLogs.Value.Add(exception.ToString());
            }
        }
        if (preloadLogs.Value.Count > 0)
            CreateLogsOutput();
    }

    /// <summary>Runs during the launch, when later managers do not exist yet.</summary>
    protected internal virtual void Initialize() { }

    /// <summary>Runs one frame after the launch.</summary>
    protected virtual void OnLaunch() { }

    private static T? FindOrCreate<T>(Type type)
        where T : SelfInstancingMono
    {
        if (
            Scenes.FindAll<T>().FirstOrDefault(found => type.IsInstanceOfType(found) && found.Object.IsLive) is
            { } existing
        )
            return existing;

        // What a class wants can only be asked of an instance, so an empty one is made first.
        var empty = (T)CreateEmpty(type).Components[0];
        if (!empty.ShouldCreateSelfInstanceAutomatically)
        {
            empty.Object.Destroy();
            return null;
        }
        if (!empty.ShouldBeCreatedFromPrefab || empty.TryInstantiatePrefab() is not { } copy)
            return empty;
        empty.Object.Destroy();
        return copy.Find<T>();
    }

    private IEnumerator<Wait> DeferredLaunch()
    {
        yield return Wait.NextFrame;
        OnLaunch();
    }
}
