using Hoverfair.Engine.Input;
using Raylib_cs;

namespace Hoverfair.Desktop;

/// <summary>The game's keys as the drawing library and the X server name them. Both go by place, not by letter.</summary>
internal static class KeyMap
{
    public static (Key Key, KeyboardKey Polled, byte X11Code)[] All { get; } =
    [
        (Key.W, KeyboardKey.W, 25),
        (Key.A, KeyboardKey.A, 38),
        (Key.S, KeyboardKey.S, 39),
        (Key.D, KeyboardKey.D, 40),
        (Key.Up, KeyboardKey.Up, 111),
        (Key.Left, KeyboardKey.Left, 113),
        (Key.Down, KeyboardKey.Down, 116),
        (Key.Right, KeyboardKey.Right, 114),
        (Key.Space, KeyboardKey.Space, 65),
        (Key.Escape, KeyboardKey.Escape, 9),
        (Key.Digit1, KeyboardKey.One, 10),
        (Key.Digit2, KeyboardKey.Two, 11),
        (Key.Digit3, KeyboardKey.Three, 12),
    ];

    /// <summary>A window without the focus never hears a key go up.</summary>
    public static void ReleaseAll(InputQueue queue)
    {
        foreach ((Key key, _, _) in All)
            queue.SetKey(key, isDown: false);
    }
}
