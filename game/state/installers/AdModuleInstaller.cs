/*
 * Registers a singleton whose factory fetches the component from the assigned scene object at the
 * first request, not during installation.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.State;

/// <summary>Binds the scene's advert pacing.</summary>
public sealed class AdModuleInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject AdModule = null!;

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings.AddSingleton(_ => AdModule.Get<AdModule>());
}
