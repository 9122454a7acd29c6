namespace Hoverfair.Engine;

/// <summary>A named place in a tree that carries components.</summary>
/// <remarks>
/// A new object belongs to no scene and nothing on it runs: build it at leisure, then add it to a scene or give it
/// a parent that is in one. An object that is never added serves as a template for <see cref="Copy"/>.
/// </remarks>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDoomed;

    public string Name { get; set; } = name;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see also <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are active in a running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Attaches a component; on a live object it starts at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {Path}.");
        component.Object = this;
        _components.Add(component);
        if (Scene is { IsRunning: true })
        {
            Scene.Inject(component);
            component.Refresh();
        }
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>The first component of a class or interface on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or an ancestor, or null.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a kind on this object and below it, inactive ones included, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(member => member._components).OfType<T>();

    /// <summary>This object and everything below it, parents before their children.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject member)
        {
            tree.Add(member);
            foreach (SceneObject child in member._children)
                Collect(child);
        }
    }

    /// <summary>Makes the object the last child of another, or with null a root of its scene. Its local pose is kept.</summary>
    public void SetParent(SceneObject? parent)
    {
        for (SceneObject? ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        }
        MoveTo(parent is null ? Scene : parent.Scene, parent);
    }

    /// <summary>Makes the object a root that outlives scene changes.</summary>
    public void KeepAcrossScenes() => MoveTo(Runtime.Current.Scenes.Persistent, null);

    /// <summary>A copy in no scene, with the same editor values; references into this tree point into the copy.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>Stops the object and all below it at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isDoomed || IsDestroyed)
            return;
        _isDoomed = true;
        RefreshLiveness();
        foreach (SceneObject member in Tree())
            member.IsDestroyed = true;
        Runtime.Current.Scenes.Bury(this);
    }

    public override string ToString() => Path;

    internal void MoveTo(Scene? scene, SceneObject? parent)
    {
        if (IsDestroyed)
            return;
        Unlink();
        Parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        InvalidatePose();
        if (scene != Scene)
            EnterScene(scene);
        RefreshLiveness();
    }

    internal void Unlink()
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent = null;
    }

    /// <summary>Updates <see cref="IsLive"/> from here down and lists the components of the objects that changed.</summary>
    internal void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive())
            return;
        IsLive = !IsLive;
        foreach (Component component in _components)
        {
            if (!IsLive)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (SceneObject child in _children)
            child.SpreadLiveness(affected);
    }

    private bool ShouldBeLive() => Active && !_isDoomed && (Parent?.IsLive ?? Scene is { IsRunning: true });

    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive())
            return;
        List<Component> affected = [];
        SpreadLiveness(affected);
        Scene.Refresh(affected);
    }

    private void EnterScene(Scene? scene)
    {
        foreach (SceneObject member in Tree())
            member.Scene = scene;
        if (scene is not { IsRunning: true })
            return;
        foreach (Component component in FindAll<Component>().ToList())
            scene.Inject(component);
    }
}
