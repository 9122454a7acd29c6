namespace Hoverfair.Game.Race;

/// <summary>Turns a tea-cup ride: the platform, the pot against it, and each cup faster still.</summary>
public sealed class TeaCupController : Component
{
    private const float PotGearing = 0.5f;
    private const float CupGearing = 1.5f;

    [EditorValue]
    internal SceneObject platform = null!;

    [EditorValue]
    internal SceneObject teaPot = null!;

    [EditorValue]
    internal SceneObject[] teaCups = [];

    [EditorValue]
    internal float rideSpeed = 15;

    protected override void OnFrame()
    {
        float degrees = rideSpeed * Clock.Delta;
        platform.Turn(Direction.Up, degrees);
        teaPot.Turn(Direction.Down, degrees * PotGearing);
        foreach (SceneObject cup in teaCups)
            cup.Turn(Direction.Up, degrees * CupGearing);
    }
}
