using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Engine;

/// <summary>A component that says, before its scene starts, what the scene's <c>Construct</c> methods may ask for.</summary>
public abstract class SceneInstaller : Component
{
    public abstract void InstallBindings(IServiceCollection bindings);
}
