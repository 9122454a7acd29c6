/*
 * Turns the state that Raylib holds for this frame into queue calls: keys, pointer, left button,
 * then wheel. The pointer goes before the button, so that a click lands where the mouse now is.
 */
using Hoverfair.Engine.Input;
using Raylib_cs;

namespace Hoverfair.Desktop;

/// <summary>Reads the drawing library's input state once a frame. It queues key presses, but misses a click shorter than a frame.</summary>
internal sealed class PolledInput : IInputSource
{
    private Vector2 _pointer;

    public void Feed(InputQueue queue, GameWindow window)
    {
        FeedKeys(queue);
        if (_pointer != Raylib.GetMousePosition())
            queue.MovePointer(window.ToPixel(_pointer = Raylib.GetMousePosition()));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            queue.SetPointer(isDown: true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            queue.SetPointer(isDown: false);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            queue.Scroll(notches);
    }

    private static void FeedKeys(InputQueue queue)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach ((Key key, KeyboardKey polled, _) in KeyMap.All)
            {
                if (polled != pressed)
                    continue;
                // Going up first makes this a fresh press even if the key was last reported as
                // held.
                queue.SetKey(key, isDown: false);
                queue.SetKey(key, isDown: true);
            }
        }
        // The held state comes last, so a key tapped and let go within one frame ends up released.
        foreach ((Key key, KeyboardKey polled, _) in KeyMap.All)
            queue.SetKey(key, Raylib.IsKeyDown(polled));
    }
}
