namespace Hoverfair.Content.Screens;

/// <summary>Keeps a widget turning clockwise, also in a pause.</summary>
public sealed class Whirl : Component
{
    private const float DegreesPerSecond = 18;

    protected override void OnFrame() => Object.Turn(Direction.Forward, -DegreesPerSecond * Clock.UnscaledDelta);
}
