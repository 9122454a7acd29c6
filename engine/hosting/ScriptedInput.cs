using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Engine;

/// <summary>Plays a headless game with the same keys and pointer that a player has.</summary>
public static class ScriptedInput
{
    /// <summary>Holds a key down or lets it go, from the next frame on.</summary>
    public static void Hold(this HeadlessHost host, Key key, bool isDown = true) =>
        host.Runtime.Input.SetKey(key, isDown);

    /// <summary>Presses and releases a key, and runs a frame.</summary>
    public static void Tap(this HeadlessHost host, Key key)
    {
        host.Hold(key);
        host.Hold(key, isDown: false);
        host.RunFrames();
    }

    /// <summary>Clicks the middle of a component's widget and runs a frame; throws if a finger could not reach it.</summary>
    public static void Click(this HeadlessHost host, Component target) => host.Click(target.Object);

    /// <inheritdoc cref="Click(HeadlessHost, Component)"/>
    public static void Click(this HeadlessHost host, SceneObject target)
    {
        if (!host.CanReach(target))
            throw new InvalidOperationException($"{target} is hidden, covered or off the screen.");
        host.ClickAt(target.Get<Widget>().BoundsIn().Center);
    }

    /// <summary>Clicks a point of the canvas, whatever is there, and runs a frame.</summary>
    public static void ClickAt(this HeadlessHost host, Vector2 point) => host.Drag(point, point, frames: 0);

    /// <summary>Drags evenly between two points of the canvas, lets go, and runs one frame more.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue input = host.Runtime.Input;
        input.MovePointer(host.Runtime.Screen.ToPixel(from));
        input.SetPointer(isDown: true);
        for (int frame = 1; frame <= frames; frame++)
        {
            input.MovePointer(host.Runtime.Screen.ToPixel(Vector2.Lerp(from, to, frame / (float)frames)));
            host.RunFrames();
        }
        input.SetPointer(isDown: false);
        host.RunFrames();
    }

    public static bool CanReach(this HeadlessHost host, SceneObject target)
    {
        host.Runtime.Screen.LayOut();
        return host.Runtime.Screen.CanReach(target);
    }
}
