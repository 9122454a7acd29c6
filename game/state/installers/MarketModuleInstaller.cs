/*
 * Registers the MarketModule component as a singleton; the assigned scene object is searched only
 * when the module is first requested.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.State;

/// <summary>Binds the scene's shop model.</summary>
public sealed class MarketModuleInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject MarketModule = null!;

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings.AddSingleton(_ => MarketModule.Get<MarketModule>());
}
