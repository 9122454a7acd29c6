/*
 * Registers a factory that takes the InputModule component from the assigned object when first
 * asked, after which the container reuses it.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.State;

/// <summary>Binds the scene's controls.</summary>
public sealed class InputModuleInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject InputModule = null!;

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings.AddSingleton(_ => InputModule.Get<InputModule>());
}
