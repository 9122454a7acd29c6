namespace Hoverfair.Game.Race;

/// <summary>Swings a clown's head from side to side.</summary>
public sealed class ClownGameController : Component
{
    [EditorValue]
    internal SceneObject clownHead = null!;

    [EditorValue]
    internal float rotationAmount = 40;

    /// <summary>In radians of the swing's cycle per second.</summary>
    [EditorValue]
    internal float speed = 0.5f;

    private float timeCounter;

    protected override void OnFrame()
    {
        timeCounter += speed * Clock.Delta;
        clownHead.LocalRotation = Rotations.FromEuler(0, rotationAmount * MathF.Sin(timeCounter), 0);
    }
}
