namespace Hoverfair.Engine;

/// <summary>Holds the active scene and the objects that outlive it, and changes scenes between frames.</summary>
public sealed class SceneLoader
{
    private readonly IReadOnlyList<SceneDefinition> _buildList;
    private readonly bool _usesThreads;
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<SceneObject> _destroyed = [];
    private int? _requestedIndex;

    internal SceneLoader(IReadOnlyList<SceneDefinition> buildList, bool usesThreads) =>
        (_buildList, _usesThreads) = (buildList, usesThreads);

    /// <summary>Raised when a new scene has started.</summary>
    public event Action<Scene>? Changed;

    /// <summary>
    /// Raised when the active scene has closed to make room for one that is built at once, before that is built, so
    /// that what only the closed scene needed can be let go first.
    /// </summary>
    public event Action? Left;

    public Scene Active { get; private set; } = new("Launch", -1);

    /// <summary>The game time at which the active scene started.</summary>
    public float ActiveSince { get; private set; }

    /// <summary>The home of the objects that are kept across scene changes.</summary>
    public Scene Persistent { get; } = new("Persistent", -1);

    /// <summary>The number of scenes on the build list.</summary>
    public int Count => _buildList.Count;

    /// <summary>Changes to a scene at the end of this frame.</summary>
    public void Load(int buildIndex) => _requestedIndex = Checked(buildIndex);

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) => Load(IndexOf(name));

    /// <summary>Builds a scene while the game goes on. Any scene change abandons the loads that are still waiting.</summary>
    public SceneLoad LoadInBackground(int buildIndex)
    {
        SceneDefinition definition = _buildList[Checked(buildIndex)];
        var load = new SceneLoad();
        load.Building = new Task<Scene>(() => definition.Create(buildIndex, load.Built));
        if (_usesThreads)
            load.Building.Start();
        else
            load.Building.RunSynchronously(TaskScheduler.Default);
        _loads.Add(load);
        return load;
    }

    /// <inheritdoc cref="LoadInBackground(int)"/>
    public SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    /// <summary>The components of a kind in both the persistent and the active scene, inactive ones included.</summary>
    public IEnumerable<T> FindAll<T>() =>
        Persistent
            .FindAll<T>()
            .Concat(Active.FindAll<T>())
            .Where(found => found is not Component { IsDestroyed: true });

    internal void Open()
    {
        Persistent.Start();
        Active.Start();
    }

    internal void Close()
    {
        Active.Close();
        RemoveDestroyed();
        Persistent.Close();
        RemoveDestroyed();
    }

    internal void Bury(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    internal void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out SceneObject? root))
        {
            foreach (Component component in root.FindAll<Component>().ToList())
                component.Receive(Callback.Destroyed);
            root.Unlink();
        }
    }

    // The work is in methods of its own, as their closures would otherwise be allocated in every frame.
    internal void ChangeIfAsked()
    {
        if (_requestedIndex is { } index)
            BuildAndChangeTo(index);
        else if (FinishedLoad() is { } load)
            LetIn(load);
    }

    /// <summary>The scene being left closes first, so that the two are never in memory together.</summary>
    private void BuildAndChangeTo(int index)
    {
        _requestedIndex = null;
        Scene left = Active;
        Leave();
        Log.Guard(Left);
        // A scene that cannot be built leaves the player where they were, from its start.
        Scene next =
            Build(index)
            ?? (left.BuildIndex >= 0 && left.BuildIndex != index ? Build(left.BuildIndex) : null)
            ?? new Scene(left.Name, left.BuildIndex);
        Enter(next);
    }

    private Scene? Build(int index)
    {
        try
        {
            return _buildList[index].Create(index);
        }
        catch (Exception exception)
        {
            Log.Error($"The scene {_buildList[index].Name} could not be built", exception);
            return null;
        }
    }

    private void LetIn(SceneLoad load)
    {
        _loads.Remove(load);
        load.Progress = 1;
        Log.Guard(() => ChangeTo(load.Building.GetAwaiter().GetResult()));
    }

    private SceneLoad? FinishedLoad()
    {
        foreach (SceneLoad load in _loads)
        {
            if (!load.Building.IsCompleted)
                continue;
            load.Progress = SceneLoad.Ready;
            if (load.MayActivate)
                return load;
        }
        return null;
    }

    private void ChangeTo(Scene next)
    {
        Leave();
        Enter(next);
    }

    private void Leave()
    {
        _loads.Clear();
        Active.Close();
        RemoveDestroyed();
        Runtime.Current.Schedule.Prune();
    }

    private void Enter(Scene next)
    {
        (Active, ActiveSince) = (next, Runtime.Current.Clock.Time);
        next.Start();
        Changed?.Invoke(next);
    }

    private int Checked(int buildIndex) =>
        buildIndex >= 0 && buildIndex < Count
            ? buildIndex
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");

    private int IndexOf(string name)
    {
        for (int i = 0; i < Count; i++)
        {
            if (_buildList[i].Name == name)
                return i;
        }
        throw new ArgumentException($"No scene is named \"{name}\".", nameof(name));
    }
}
