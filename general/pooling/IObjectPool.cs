namespace Module.General;

/// <summary>Hands out copies of a prototype, and takes them back to be used again. Without a parent a copy is a root of the active scene.</summary>
public interface IObjectPool
{
    T? GetFromPool<T>(T prototype, SceneObject? parent)
        where T : Component;

    T? GetFromPool<T>(T prototype, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component;

    SceneObject GetFromPool(SceneObject prototype, SceneObject? parent);

    SceneObject GetFromPool(SceneObject prototype, Vector3 position, Quaternion rotation, SceneObject? parent);

    void ReturnToPool<T>(T? clone)
        where T : Component;

    void ReturnToPool(SceneObject clone);
}
