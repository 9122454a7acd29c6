namespace Module.General;

/// <summary>Something that an <see cref="ISceneUpdateService"/> steps, for as long as it is active.</summary>
public interface IUpdatable
{
    bool IsActive { get; set; }

    void OnPhysicsUpdate();

    void OnUpdate();

    void OnLateUpdate();
}
