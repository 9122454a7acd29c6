/*
 * Derives one angle per frame from rideSpeed and the frame time and uses it for platform and
 * cranks alike, so they keep their ratio at any speed or frame rate.
 */
namespace Hoverfair.Game.Race;

/// <summary>Turns a carousel's platform and the cranks above its horses.</summary>
public sealed class CarouselController : Component
{
    /// <summary>
    /// At a rideSpeed of -12 the cranks turn at -12 * 12.5 = -150 degrees a second.
    /// </summary>
    private const float CrankGearing = 1.25f * 10;

    [EditorValue]
    internal float rideSpeed = -12;

    [EditorValue]
    internal SceneObject Platform = null!;

    [EditorValue]
    internal SceneObject[] Cranks = [];

    protected override void OnFrame()
    {
        float degrees = rideSpeed * Clock.Delta;
        Platform.Turn(Direction.Up, degrees);
        foreach (SceneObject crank in Cranks)
            crank.Turn(Direction.Forward, degrees * CrankGearing);
    }
}
