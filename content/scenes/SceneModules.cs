/*
 * Adds the progress, input, economy and advert modules to a gameplay scene. Each method makes one
 * or two holder objects, puts the modules on them, and adds an installer that refers to the holder
 * object and not to the module component. The methods do not call one another; what they share
 * comes in as arguments, such as the prestige holder and the board offer panel.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Scenes;

/// <summary>The modules of a gameplay scene, each with the installer that hands it to the scene's components.</summary>
public static class SceneModules
{
    /// <summary>
    /// The opening scene reads its loader's tuning from this file too, under a key of its own.
    /// </summary>
    internal const string File = "modules.json";

    public static ProgressModule AddProgress(Scene scene, Checkpoint[] checkpoints)
    {
        SceneObject holder = scene.Add("Progress module");
        // The installer can go on before the module because it keeps the object; the module is
        // there by the time the method returns.
        holder.Add(new ProgressModuleInstaller { ProgressModule = holder });
        return holder.Add(new ProgressModule { _checkPoints = checkpoints });
    }

    public static void AddInput(Scene scene, Stick stick, DeltaTouchHandler lookArea, MultiEventButton jumpButton)
    {
        SceneObject holder = scene.Add("Input module");
        SceneObject touch = holder.AddChild("Touch");
        SceneObject desktop = holder.AddChild("Mouse and keyboard");
        touch.Add(
            new TouchInputModule
            {
                _moveInput = stick,
                _lookInput = lookArea,
                _jumpButton = jumpButton,
            }
        );
        desktop.Add(new PCInputModule());
        // Both ways of input sit on child objects, so the input module can be given either one as
        // a whole object.
        holder.Add(new InputModule { _touchInput = touch, _PCInput = desktop }.Tuned(File, "input"));
        holder.Add(new InputModuleInstaller { InputModule = holder });
    }

    public static void AddEconomy(Scene scene, Level level, PrestigeHolder prestige)
    {
        SceneObject wallet = scene.Add("Wallet modules");
        wallet.Add(new SoftEconomyModule { _checkpointReward = level.CheckpointReward, _prestigeHolder = prestige });
        wallet.Add(new HardEconomyModule());
        wallet.Add(new WalletModulesInstaller { WalletModules = wallet });

        SceneObject market = scene.Add("Market module");
        market.Add(ShopCatalogue.NewMarketModule());
        market.Add(new MarketModuleInstaller { MarketModule = market });
    }

    public static AdModule AddAdverts(
        Scene scene,
        AdBreakPanel adBreak,
        NetworkWarningPanel networkWarning,
        CheckpointBreakPanel boardOffer
    )
    {
        SceneObject holder = scene.Add("Advert module");
        // Kept in a variable because the coin handler below needs this same module, and the caller
        // gets it back.
        AdModule adverts = holder.Add(
            new AdModule
            {
                _adBreakPanel = adBreak,
                _networkWarningPanel = networkWarning,
                _checkpointBreakPanel = boardOffer,
            }.Tuned(File, "adverts")
        );
        holder.Add(new AdModuleInstaller { AdModule = holder });
        holder.Add(new AdIntervalTestHandler().Tuned(File, "advertTest"));
        holder.Add(new VarioqubSDK());
        // It shares the board offer panel with the advert module, so both act on one panel
        // instance.
        holder.Add(
            new ProgressCoinHandler
            {
                _boardsData = ShopCatalogue.BoardOffer,
                _adModule = adverts,
                _checkpointBreakPanel = boardOffer,
            }
        );
        return adverts;
    }
}
