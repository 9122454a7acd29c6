/*
 * Registers the PlayerModule component of the assigned scene object as a singleton, fetched at the
 * first request and then reused.
 */
using Hoverfair.Game.Race;
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.State;

/// <summary>Binds the scene's player.</summary>
public sealed class PlayerModuleInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject PlayerModule = null!;

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings.AddSingleton(_ => PlayerModule.Get<PlayerModule>());
}
