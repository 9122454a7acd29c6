using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Hoverfair.Desktop;

/// <summary>The process's one window and the renderer that fills it.</summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Hoverfair";

    public GameWindow(WindowSize size, Quality quality, bool waitsForDisplay)
    {
        LibraryLog.Listen();
        Task<FontAtlas> font = Task.Run(() => new FontAtlas());
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Renderer = new Renderer(quality, font.GetAwaiter().GetResult());
    }

    public Renderer Renderer { get; }
    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Shows what has been drawn, and takes in the system's events.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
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
