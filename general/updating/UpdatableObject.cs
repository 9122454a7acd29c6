namespace Module.General;

/// <summary>A component that is stepped by an update service once someone has registered it there.</summary>
public class UpdatableObject : Component, IUpdatable
{
    public virtual bool IsActive { get; set; } = true;

    public virtual void OnUpdate() { }

    public virtual void OnPhysicsUpdate() { }

    public virtual void OnLateUpdate() { }
}
