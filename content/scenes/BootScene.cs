/*
 * Builds the scene in two steps: first an object for each service, along with the kit objects,
 * then a canvas with a backdrop, the title's letters and the loader. Build runs when the scene
 * definition is used, not when Definition is read.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Screens;
using Hoverfair.Content.Services;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Scenes;

/// <summary>The first scene: starts the services that live for the whole run, then hands over to the opening screen.</summary>
public static class BootScene
{
    public static SceneDefinition Definition => new("Boot", Build);

    private static void Build(Scene scene)
    {
        // The market data is set before Tuned runs, so the manager already holds the catalogue's
        // data when first-run.json is applied.
        scene
            .Add("Save manager")
            .Add(new SaveManager { MarketData = ShopCatalogue.NewMarketData() }.Tuned("first-run.json"));
        scene.Add("Event sender").Add(new EventSender());
        scene.Add("Network").Add(new NetworkReachabilityChecker());
        scene.Add("Ads manager").Add(new AdsManager());
        scene.Add("Server time").Add(new ServerTime());
        scene.Add("Gift timer").Add(new TemporaryGiftTimer());
        scene.Add("Crash reports").Add(new FirebaseSetup());
        scene.Add("Frame rate").Add(new DeviceTracker());
        KitObjects.Build(scene);

        SceneObject screen = scene.Add(WidgetBuilding.NewCanvas("Loading screen"));
        screen.AddImage("Backdrop", Spot.Fill(), sprite: null, Palette.Ink);
        TitleLogo.BuildLetters(screen);
        screen.Add(new FakeLoader().Tuned(SceneModules.File, "bootLoader"));
    }
}
