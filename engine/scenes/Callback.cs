namespace Hoverfair.Engine;

/// <summary>The calls that the engine makes on a component. Each is named after its method, less the "On".</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Created = 1 << 0,
    Activated = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    Paused = 1 << 7,
    FocusChanged = 1 << 8,
    Deactivated = 1 << 9,
    Destroyed = 1 << 10,
}
