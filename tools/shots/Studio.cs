using Hoverfair.Desktop;

namespace Hoverfair.Tools;

/// <summary>Photographs a headless game with the real renderer. It needs a display; one studio serves any number of games in turn.</summary>
public sealed class Studio(int width = 1280, int height = 720, Quality quality = Quality.High) : IDisposable
{
    private readonly GameWindow _window = new(new WindowSize(width, height), quality, waitsForDisplay: false);

    /// <summary>Tells a game the size of the window.</summary>
    public void Fit(HeadlessHost game) => game.Runtime.Screen.PixelSize = _window.PixelSize;

    /// <summary>Writes the game as it stands to a PNG file, and says what drawing it took.</summary>
    public void Shoot(HeadlessHost game, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Fit(game);
        // A frame of no length lays the widgets out for this window and moves nothing.
        game.Runtime.RunFrame(
            0,
            () =>
            {
                do _window.Draw(game.Runtime);
                while (_window.Renderer.HasPicturesToTake);
            }
        );
        _window.Save(path);
        _window.Present();
        _window.TakeEvents();
        FrameTally tally = _window.Renderer.Tally;
        Console.WriteLine($"{path}: {tally.Triangles} triangles, {tally.Draws} draws");
    }

    public void Dispose() => _window.Dispose();
}
