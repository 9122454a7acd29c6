using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Hoverfair.Desktop;

/// <summary>The process's one window and the renderer that fills it.</summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Hoverfair";
    private const int UsualRefreshRate = 60;

    private bool _hasUnshownFrame;

    public GameWindow(WindowSize size, Quality quality, bool waitsForDisplay)
    {
        LibraryLog.Listen();
        LinuxLibraries.Prepare();
        Task<FontAtlas> font = Task.Run(() => new FontAtlas());
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        WindowIcon.Show();
        RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and int rate
            ? rate
            : UsualRefreshRate;
        Quality = quality;
        Renderer = new Renderer(quality, font.GetAwaiter().GetResult());
    }

    public Renderer Renderer { get; }
    public Quality Quality { get; }
    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public int RefreshRate { get; }
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>A place as the system gives the pointer's, from the top left, in pixels from the bottom left.</summary>
    public Vector2 ToPixel(Vector2 point)
    {
        Vector2 scaled =
            point
            * PixelSize
            / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        return new Vector2(scaled.X, PixelSize.Y - scaled.Y);
    }

    public void TakeEvents() => Raylib.PollInputEvents();

    /// <summary>Draws a frame, showing the last one first if that has not been shown yet.</summary>
    /// <remarks>
    /// A software renderer is still filling pixels when this returns. A host that is short of time may leave the frame
    /// unshown and simulate the next meanwhile.
    /// </remarks>
    public void Draw(Runtime runtime)
    {
        // A new scene takes a while to prepare, and the old one's last picture should not wait for it.
        if (Renderer.IsEntering(runtime))
            Present();
        Renderer.Prepare(runtime);
        Present();
        Renderer.Draw(runtime);
        Gpu.StartFilling();
        _hasUnshownFrame = true;
    }

    /// <summary>Shows the frame that was drawn last, if it has not been shown yet.</summary>
    public void Present()
    {
        if (_hasUnshownFrame)
            Raylib.SwapScreenBuffer();
        _hasUnshownFrame = false;
    }

    /// <summary>Ends a frame that has no time to spare.</summary>
    public void Hurry()
    {
        // On a graphics card there is nothing to gain, and the wait for the display would come after the input was read.
        if (!Gpu.IsSoftware)
            Present();
    }

    /// <summary>Writes what has been drawn, but not yet presented, to a PNG file.</summary>
    public void Save(string path)
    {
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        bool wasWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!wasWritten)
            throw new IOException($"Cannot write {path}.");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
