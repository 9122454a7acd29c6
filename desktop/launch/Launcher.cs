using System.Runtime.InteropServices;
using Hoverfair.Engine.Storage;
using Hoverfair.Sdk;

namespace Hoverfair.Desktop;

/// <summary>Starts the game, plays it until the window is closed, and turns whatever prevents that into one line and an exit code.</summary>
internal static class Launcher
{
    public static int Launch(Func<AppDefinition> define, LaunchOptions options)
    {
        Log.Level = options.LogLevel;
        using var log = new LogFile(options.DataFolder);
        try
        {
            Play(define, options);
            return 0;
        }
        catch (Exception failure) when (failure is StartFailure or StorageException or SettingsException)
        {
            return StartFailure.Report(failure.Message);
        }
        catch (Exception failure)
        {
            Log.Error("The game stopped", failure);
            return StartFailure.Report($"The game stopped: {failure.Message} See {log.Path}.");
        }
    }

    private static void Play(Func<AppDefinition> define, LaunchOptions options)
    {
        // The files come first, so that a game that cannot start never flashes a window.
        LocalSettings.Read(options.DataFolder);
        CodeWarmer.Start();
        using var runtime = new Runtime(
            define(),
            new DesktopPlatform(options.DataFolder),
            (ulong)Random.Shared.NextInt64()
        );
        // Built only to be thrown away: its data and its code are then loaded by the time the window has opened.
        Task firstScene = Task.Run(() => Log.Guard(() => runtime.App.Scenes[0].Create(0)));
        using var window = new GameWindow(options.Window, options.Quality, waitsForDisplay: true);
        using var sound = SoundDevice.Open(runtime.Audio);
        Log.Info(
            $"{runtime.App.ProductName} {runtime.App.Version} on {Gl.GetString(Gl.Renderer)}, {options.Quality} quality"
        );

        var host = new WindowHost(window, runtime);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        firstScene.Wait();
        host.Run();
        Log.Info("The window was closed");

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Stop();
        }
    }
}
