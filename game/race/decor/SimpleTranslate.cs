namespace Hoverfair.Game.Race;

/// <summary>Slides its object along its own left, up and back axes, in units a second.</summary>
public sealed class SimpleTranslate : Component
{
    [EditorValue]
    internal bool moveX;

    [EditorValue]
    internal float moveXSpeed = 2;

    [EditorValue]
    internal bool moveY;

    [EditorValue]
    internal float moveYSpeed = 2;

    [EditorValue]
    internal bool moveZ;

    [EditorValue]
    internal float moveZSpeed = 2;

    protected override void OnFrame()
    {
        var velocity = new Vector3(moveX ? -moveXSpeed : 0, moveY ? moveYSpeed : 0, moveZ ? -moveZSpeed : 0);
        Object.Slide(velocity * Clock.Delta);
    }
}
