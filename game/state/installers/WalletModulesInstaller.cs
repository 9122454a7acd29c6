using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Game.State;

/// <summary>Binds the scene's two economy modules, which share an object.</summary>
public sealed class WalletModulesInstaller : SceneInstaller
{
    [EditorValue]
    internal SceneObject WalletModules = null!;

    public override void InstallBindings(IServiceCollection bindings) =>
        bindings
            .AddSingleton(_ => WalletModules.Get<SoftEconomyModule>())
            .AddSingleton(_ => WalletModules.Get<HardEconomyModule>());
}
