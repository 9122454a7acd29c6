/*
 * Registers a singleton factory, so the assigned object must carry its ProgressModule by the first
 * request, not yet at installation.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.State;

/// <summary>Binds the scene's progress keeper.</summary>
public sealed class ProgressModuleInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject ProgressModule = null!;

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings.AddSingleton(_ => ProgressModule.Get<ProgressModule>());
}
