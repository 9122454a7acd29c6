using System.Buffers.Binary;

namespace Hoverfair.Desktop.Tests;

/// <summary>An X server of the test's own, with a window manager, hands to work it and eyes to read it.</summary>
/// <remarks>Places are pixels from the bottom left, as in the game.</remarks>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hoverfair-screen-");
    private readonly Child _server;
    private readonly Child _windowManager;

    public VirtualScreen(WindowSize size)
    {
        Size = size;
        _server = new Child(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-noreset",
                "-nolisten",
                "tcp",
                "-fbdir",
                _folder.FullName,
                "-screen",
                "0",
                $"{size}x24",
            ]
        );
        Eventually.True(() => _server.Output.Length > 0);
        Display = ("DISPLAY", $":{_server.Output[0]}");
        string settings = Path.Combine(AppContext.BaseDirectory, "openbox.xml");
        _windowManager = new Child("openbox", ["--config-file", settings, "--startup", "echo ready"], Display);
        Eventually.True(() => _windowManager.Output.Contains("ready"));
    }

    public WindowSize Size { get; }

    /// <summary>The environment variable that leads a program here.</summary>
    public (string, string?) Display { get; }

    public Child Begin(string xdotoolCommand) => new("xdotool", xdotoolCommand.Split(' '), Display);

    public string[] Do(string xdotoolCommand)
    {
        using Child xdotool = Begin(xdotoolCommand);
        xdotool.WaitForExit();
        return xdotool.Output;
    }

    /// <summary>Waits until a window titled Hoverfair has the keyboard, and gives its id.</summary>
    public string AwaitWindow()
    {
        Eventually.True(() => Do("getwindowfocus getwindowname") is ["Hoverfair"]);
        return Do("getwindowfocus")[0];
    }

    public void PointAt(Vector2 pixel) => Do($"mousemove {(int)pixel.X} {Size.Height - (int)pixel.Y}");

    public void Click(Vector2 pixel)
    {
        PointAt(pixel);
        Do("click 1");
    }

    /// <summary>Has the window manager ask the window to close, as its close button does.</summary>
    public void CloseWindow() => Do("key F4");

    /// <summary>The window manager catches each click and passes it on, and loses some of a burst, whatever the program.</summary>
    public void StopWindowManager() => _windowManager.Kill();

    /// <summary>The share of an area's pixels that pass a test.</summary>
    public float Share(Area area, Func<Color, bool> test)
    {
        // The server keeps the screen in an XWD file, which ends with the pixels: blue, green, red and a spare byte.
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        (int passed, int all) = (0, 0);
        for (int y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (int x = (int)area.Min.X; x < area.Max.X; x++, all++)
            {
                int at = file.Length - 4 * ((y + 1) * Size.Width - x);
                passed += test(Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)))) ? 1 : 0;
            }
        }
        return passed / (float)all;
    }

    public void Dispose()
    {
        _windowManager.Dispose();
        // Asked rather than killed, so that it takes its socket away.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
