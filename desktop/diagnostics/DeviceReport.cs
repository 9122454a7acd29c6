/*
 * Connects a running game's diagnostics to the desktop window. Attach reads the graphics facts
 * once, since the driver's abilities stay the same, but hands over functions for the display and
 * the counters, so that each reading is fresh. It needs an open window, because GlFacts asks the
 * OpenGL driver.
 */
using Hoverfair.Engine.Diagnostics;

namespace Hoverfair.Desktop;

/// <summary>Tells a running game what the window, the graphics device and the renderer's counts are.</summary>
internal static class DeviceReport
{
    private const float MillimetresPerInch = 25.4f;

    public static void Attach(GameWindow window, Runtime runtime)
    {
        runtime.Device.Graphics = GlFacts.Read();
        runtime.Device.Display = () => Display(window.Quality);

        FrameTally tally = window.Renderer.Tally;
        Profiler profiler = runtime.Profiler;
        profiler.Counter(CounterNames.Draws).Source = () => tally.Draws;
        profiler.Counter(CounterNames.StateChanges).Source = () => tally.StateChanges;
        profiler.Counter(CounterNames.Vertices).Source = () => tally.Vertices;
        profiler.Counter(CounterNames.ShadowCasters).Source = () => tally.ShadowCasters;
        profiler.Counter(CounterNames.Textures).Source = () => GpuTexture.LiveCount;
        profiler.Counter(CounterNames.TextureMemory).Source = () => GpuTexture.LiveBytes;
    }

    private static DisplayFacts Display(Quality quality)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        // A monitor that reports no physical width gives null instead of a division by zero. For
        // example, 1920 pixels across 527 millimetres give about 92.5 dots per inch.
        float? dpi = millimetres > 0 ? Raylib.GetMonitorWidth(monitor) * MillimetresPerInch / millimetres : null;
        // Fullscreen is tested first, so it wins if the window also counts as maximised.
        WindowMode mode =
            Raylib.IsWindowFullscreen() ? WindowMode.Fullscreen
            : Raylib.IsWindowMaximized() ? WindowMode.Maximized
            : WindowMode.Windowed;
        return new DisplayFacts(dpi, mode, quality.ToString(), (int)quality);
    }
}
