/*
 * Turns the wheel, both sets of drive wheels and the chairs' rocking from the same rotationSpeed,
 * so that changing it keeps them in proportion. The rocking is a sine of a running counter,
 * written as an absolute local rotation, whereas the wheels are turned by increments.
 */
namespace Hoverfair.Game.Race;

/// <summary>Turns a Ferris wheel and its drive wheels, and rocks its chairs.</summary>
public sealed class FerrisWheelController : Component
{
    private const float DriveGearing = 10;

    /// <summary>The speed at which the chairs rock by exactly their amplitude.</summary>
    private const float NominalSpeed = 10;

    [EditorValue]
    internal float rotationSpeed = 15;

    [EditorValue]
    internal float rockingSpeed = 0.2f;

    [EditorValue]
    internal float rockingAmplitude = 18;

    [EditorValue]
    internal SceneObject[] chairs = [];

    [EditorValue]
    internal SceneObject[] wheelsForward = [];

    [EditorValue]
    internal SceneObject[] wheelsReverse = [];

    /// <summary>
    /// Phase of the rocking in radians, shared by the chairs.
    /// </summary>
    private float timeCounter;

    protected override void OnFrame()
    {
        float degrees = rotationSpeed * Clock.Delta;
        Object.Turn(Direction.Back, degrees);
        foreach (SceneObject wheel in wheelsForward)
            wheel.Turn(Direction.Forward, degrees * DriveGearing);
        foreach (SceneObject wheel in wheelsReverse)
            wheel.Turn(Direction.Back, degrees * DriveGearing);

        foreach (SceneObject chair in chairs)
        {
            // Advancing inside the loop gives each chair a slightly later phase than the one
            // before. It also ties the pace to the number of chairs: ten of them at 0.2 advance it
            // by 2 radians a second.
            timeCounter += rockingSpeed * Clock.Delta;
            // With the defaults a chair swings up to 18 * 15 / 10 = 27 either way; a wheel at rest
            // leaves the chairs level.
            chair.LocalRotation = Rotations.FromEuler(
                0,
                0,
                rockingAmplitude * MathF.Sin(timeCounter) * rotationSpeed / NominalSpeed
            );
        }
    }
}
