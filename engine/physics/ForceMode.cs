namespace Hoverfair.Engine.Physics;

/// <summary>How a push on a rigid body is meant.</summary>
public enum ForceMode
{
    /// <summary>Acts throughout the next physics step, the less the heavier the body is.</summary>
    Continuous,

    /// <summary>Acts throughout the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, the less the heavier the body is.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
