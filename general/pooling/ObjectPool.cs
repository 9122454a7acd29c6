/*
 * Lends out copies of prototypes and parks them for reuse. An id shared by a prototype and its
 * copies leads to one PoolCollection, so a returned copy finds its way back without naming its
 * prototype. Take picks a parked copy or makes one, resets it and lists it as active; HandOut then
 * places and activates it. ReturnToPool reverses this and hangs the copy under the collection's
 * container.
 */
namespace Module.General;

/// <summary>Keeps returned copies of objects, inactive, and hands out the one that has waited longest before it makes another.</summary>
[LaunchOrder(1)]
public sealed partial class ObjectPool : MonoSingleton<ObjectPool>, IObjectPool
{
    /// <summary>The pool id of every prototype and of every copy made from it.</summary>
    private readonly Dictionary<SceneObject, int> identifiers = [];
    private readonly Dictionary<int, PoolCollection> clones = [];

    /// <summary>The collections whose stock has run out at some time.</summary>
    private readonly Queue<PoolCollection> endedCollections = [];
    /// <summary>
    /// Raised before use, so the first id is 0.
    /// </summary>
    private int idCounter = -1;

    public T? GetFromPool<T>(T prototype, SceneObject? parent)
        where T : Component => GetFromPool(prototype, Vector3.Zero, Quaternion.Identity, parent);

    public T? GetFromPool<T>(T prototype, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component
    {
        PoolContainer taken = Take(prototype.Object);
        if (!taken.TryGetEntity(out T? entity))
            return null;
        // Only the component overloads set the scale to one; those for a SceneObject leave it as
        // it is.
        taken.GameObject.LocalScale = Vector3.One;
        HandOut(taken.GameObject, position, rotation, parent);
        return entity;
    }

    public SceneObject GetFromPool(SceneObject prototype, SceneObject? parent)
    {
        // Position and rotation are read after Take, so a reused copy reappears where it was when
        // returned, unless its reset moved it.
        SceneObject copy = Take(prototype).GameObject;
        return HandOut(copy, copy.Position, copy.Rotation, parent);
    }

    public SceneObject GetFromPool(SceneObject prototype, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        HandOut(Take(prototype).GameObject, position, rotation, parent);

    public void ReturnToPool<T>(T? clone)
        where T : Component
    {
        if (clone is not null)
            ReturnToPool(clone.Object);
    }

    /// <summary>An object that is not out on loan is only deactivated.</summary>
    public void ReturnToPool(SceneObject clone)
    {
        clone.Active = false;
        PoolCollection collection = GetCollection(clone);
        // Searching the active list also makes a second return harmless to the lists: the copy is
        // no longer there, so it cannot be parked twice.
        if (collection.ActiveList.Find(container => container.GameObject == clone) is not { } returned)
            return;
        collection.ActiveList.Remove(returned);
        collection.PassiveList.Add(returned);
        Place(clone, clone.Position, clone.Rotation, collection.ParentContainer);
    }

    public int GenerateId() => ++idCounter;

    /// <summary>
    /// An object seen for the first time gets a new id. MakeCopy registers each copy under its
    /// prototype's id, so using a copy as a prototype draws on the same pool.
    /// </summary>
    public int GetIdentifier(SceneObject sceneObject) =>
        identifiers.TryGetValue(sceneObject, out int id) ? id : identifiers[sceneObject] = GenerateId();

    public PoolCollection GetCollection(SceneObject prototype) => GetCollection(GetIdentifier(prototype));

    public PoolCollection GetCollection(int id) =>
        clones.GetValueOrDefault(id) ?? (clones[id] = new PoolCollection(Object.AddChild($"Container {id}")));

    private static SceneObject HandOut(SceneObject copy, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        Place(copy, position, rotation, parent);
        copy.Active = true;
        return copy;
    }

    private static void Place(SceneObject copy, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        // The parent is set before the position and rotation, so that the given values are the
        // last to be written.
        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.SetParent(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
    }

    private PoolContainer Take(SceneObject prototype)
    {
        PoolCollection collection = GetCollection(prototype);
        PoolContainer taken = TakeParked(collection) ?? MakeCopy(prototype);
        // Runs for new and reused copies alike, before HandOut sets the placement and activates
        // the copy, so a reset cannot override the position that a caller asked for.
        taken.ResetAll();
        collection.ActiveList.Add(taken);
        Place(taken.GameObject, taken.GameObject.Position, taken.GameObject.Rotation, parent: null);
        return taken;
    }

    private PoolContainer? TakeParked(PoolCollection collection)
    {
        // A parked copy may have been destroyed in the meantime, so such entries go before one is
        // chosen.
        collection.PassiveList.RemoveAll(static container => container.GameObject.IsDestroyed);
        if (collection.PassiveList is not [var longestParked, ..])
            return null;
        // Returns are appended at the end, so taking from the front gives the longest parked:
        // after returning A and then B, A goes out first.
        collection.PassiveList.RemoveAt(0);
        // Taking the last parked copy notes the collection, once at most; a collection that never
        // had a parked copy is not noted here.
        if (collection.PassiveList.Count == 0 && !endedCollections.Contains(collection))
            endedCollections.Enqueue(collection);
        return longestParked;
    }

    private PoolContainer MakeCopy(SceneObject prototype)
    {
        SceneObject copy = prototype.Copy();
        copy.Active = false;
        // In a scene the copy gets its dependencies, which its first reset may need.
        Scenes.Active.Add(copy);
        // Without this entry a returned copy would get an id of its own and would not be found in
        // its prototype's active list.
        identifiers[copy] = GetIdentifier(prototype);
        // The container gathers the resettable components now, once, so one added to the copy
        // later is not reset.
        return new PoolContainer(copy);
    }
}
