using Hoverfair.Content.Services;
using Module.General;

namespace Hoverfair.General.Tests;

/// <summary>Launches the foundation library as the game ships it, without the game.</summary>
internal static class Library
{
    public static HeadlessHost Launch(Action<AppDefinition>? adjust = null)
    {
        var app = new AppDefinition { ProductName = "Game", Assemblies = { typeof(SelfInstancingMono).Assembly } };
        app.Scenes.Add(new SceneDefinition("Empty", _ => { }));
        FoundationSetup.Register(app);
        adjust?.Invoke(app);
        return new HeadlessHost(app);
    }

    /// <summary>Has the launch routine create these managers in place of the library's own.</summary>
    public static void LaunchOnly(this AppDefinition app, params Type[] managers) =>
        app.LaunchRoutines[0] = () => SelfInstancingMono.CreateInstances(managers);

    public static string[] TakeErrorLines(this HeadlessHost host) =>
        [.. host.TakeErrors().Select(error => error.Message)];
}
