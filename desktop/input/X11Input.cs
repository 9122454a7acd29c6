using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Hoverfair.Engine.Input;

namespace Hoverfair.Desktop;

/// <summary>Hears every key and pointer event as it arrives from the X server, in order, however many fall within one frame.</summary>
/// <remarks>The drawing library keeps only each button's last state, so this listens in on its connection through Xlib's hook for extensions.</remarks>
internal sealed unsafe partial class X11Input : IInputSource
{
    private const string Xlib = "libX11.so.6";
    private const byte LeftButton = 1;
    private const byte WheelUp = 4;
    private const byte WheelDown = 5;
    private const nuint UpSymbol = 0xFF52;

    private static readonly ConcurrentQueue<WireEvent> Heard = [];
    private static readonly nint[] Decoders = new nint[(int)Kind.Motion + 1];

    private enum Kind : byte
    {
        KeyDown = 2,
        KeyUp,
        ButtonDown,
        ButtonUp,
        Motion,
    }

    /// <summary>Null unless the window is on an X server that numbers its keys as Linux does.</summary>
    public static X11Input? Attach()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        nint display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();
        if (
            display == 0
            || XKeysymToKeycode(display, UpSymbol) != KeyMap.All.First(known => known.Key == Key.Up).X11Code
        )
            return null;
        foreach (Kind kind in Enum.GetValues<Kind>())
            Decoders[(int)kind] = XESetWireToEvent(display, (int)kind, &Listen);
        return new X11Input();
    }

    public void Feed(InputQueue queue, GameWindow window)
    {
        while (Heard.TryDequeue(out WireEvent heard))
        {
            if (heard.Kind is Kind.KeyDown or Kind.KeyUp)
            {
                FeedKey(queue, heard);
                continue;
            }
            queue.MovePointer(window.ToPixel(new Vector2(heard.X, heard.Y)));
            if (heard is { Kind: not Kind.Motion, Detail: LeftButton })
                queue.SetPointer(heard.Kind == Kind.ButtonDown);
            else if (heard is { Kind: Kind.ButtonDown, Detail: WheelUp or WheelDown })
                queue.Scroll(heard.Detail == WheelUp ? 1 : -1);
        }
    }

    private static void FeedKey(InputQueue queue, WireEvent heard)
    {
        foreach ((Key key, _, byte code) in KeyMap.All)
        {
            if (code == heard.Detail)
                queue.SetKey(key, heard.Kind == Kind.KeyDown);
        }
    }

    [UnmanagedCallersOnly]
    private static int Listen(nint display, nint decoded, WireEvent* wire)
    {
        Heard.Enqueue(*wire);
        return ((delegate* unmanaged<nint, nint, WireEvent*, int>)Decoders[(int)wire->Kind])(display, decoded, wire);
    }

    [LibraryImport(Xlib)]
    private static partial nint XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, WireEvent*, int> decoder
    );

    [LibraryImport(Xlib)]
    private static partial byte XKeysymToKeycode(nint display, nuint symbol);

    /// <summary>The fields of an input event as the X protocol sends them.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)]
        private readonly byte _code;

        /// <summary>Which key or button.</summary>
        [FieldOffset(1)]
        public readonly byte Detail;

        [FieldOffset(24)]
        public readonly short X;

        [FieldOffset(26)]
        public readonly short Y;

        /// <summary>The code's top bit only says that another program sent the event.</summary>
        public Kind Kind => (Kind)(_code & 0x7F);
    }
}
