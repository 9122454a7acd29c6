namespace Module.General;

/// <summary>Passes the engine's steps on to registered objects, and then to its events.</summary>
public interface ISceneUpdateService
{
    event Action? OnPhysicsUpdateEvent;
    event Action? OnUpdateEvent;
    event Action? OnLateUpdateEvent;

    /// <summary>Takes effect at the end of the frame.</summary>
    void AddUpdatableObject(IUpdatable updatable);

    /// <summary>Takes effect at the end of the frame.</summary>
    void RemoveUpdatableObject(IUpdatable updatable);
}
