namespace Hoverfair.Engine.Navigation;

/// <summary>A component that moves its object in a way that is known in advance.</summary>
public interface IForeseeable
{
    /// <summary>The object's place and rotation in the world at a game time.</summary>
    (Vector3 Position, Quaternion Rotation) Foresee(float time);
}
