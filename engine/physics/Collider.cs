namespace Hoverfair.Engine.Physics;

/// <summary>A shape that takes part in physics, on its object's layer. Without a rigid body it goes wherever its object is moved.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it only reports who enters it.</summary>
    [EditorValue]
    public bool IsTrigger { get; init; }
}
