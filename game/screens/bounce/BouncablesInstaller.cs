using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.Screens;

/// <summary>Binds the scene's array of views that bounce, leaving out any holder that has none.</summary>
public sealed class BouncablesInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject[] BouncableHolder = [];

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings.AddSingleton(
            BouncableHolder.Select(holder => holder.Find<IBouncable>()).OfType<IBouncable>().ToArray()
        );
}
