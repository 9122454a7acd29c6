namespace Hoverfair.Game.Race;

/// <summary>Spins its object about its own left, up and back axes, in degrees a second.</summary>
public sealed class SimpleRotateCarnival : Component
{
    [EditorValue]
    internal bool rotX;

    [EditorValue]
    internal float rotXSpeed = 50;

    [EditorValue]
    internal bool rotY;

    [EditorValue]
    internal float rotYSpeed = 50;

    [EditorValue]
    internal bool rotZ;

    [EditorValue]
    internal float rotZSpeed = 50;

    protected override void OnFrame()
    {
        if (rotX)
            Object.Turn(Direction.Left, rotXSpeed * Clock.Delta);
        if (rotY)
            Object.Turn(Direction.Up, rotYSpeed * Clock.Delta);
        if (rotZ)
            Object.Turn(Direction.Back, rotZSpeed * Clock.Delta);
    }
}
