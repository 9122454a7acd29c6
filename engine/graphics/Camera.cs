namespace Hoverfair.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
/// <remarks>It starts early, so that other components find the main camera when they are activated.</remarks>
[ExecutionOrder(-1000)]
public sealed class Camera : StageMember
{
    /// <summary>The vertical field of view in degrees.</summary>
    [EditorValue]
    public float FieldOfView { get; set; } = 60;

    [EditorValue]
    public float Near { get; set; } = 1;

    [EditorValue]
    public float Far { get; set; } = 4000;

    [EditorValue]
    public Atmosphere Atmosphere { get; set; } = new();
}
