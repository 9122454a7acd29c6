using Hoverfair.Content.Screens;
using Hoverfair.Content.Services;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Scenes;

/// <summary>The first scene: starts the services that live for the whole run, then hands over to the opening screen.</summary>
public static class BootScene
{
    public static SceneDefinition Definition => new("Boot", Build);

    private static void Build(Scene scene)
    {
        scene.Add("Save manager").Add(new SaveManager { MarketData = StopGap() }.Tuned("first-run.json"));
        scene.Add("Event sender").Add(new EventSender());
        scene.Add("Network").Add(new NetworkReachabilityChecker());
        scene.Add("Ads manager").Add(new AdsManager());
        scene.Add("Server time").Add(new ServerTime());
        scene.Add("Gift timer").Add(new TemporaryGiftTimer());
        scene.Add("Crash reports").Add(new FirebaseSetup());
        KitObjects.Build(scene);

        SceneObject screen = scene.Add(WidgetBuilding.NewCanvas("Loading screen"));
        screen.AddImage("Backdrop", Spot.Fill(), sprite: null, Palette.Ink);
        screen.Add(new FakeLoader().Tuned(SceneModules.File, "bootLoader"));
    }

    // JOIN: ShopCatalogue.NewMarketData()
    private static MarketData StopGap()
    {
        var market = new MarketData();
        foreach (var property in typeof(MarketData).GetProperties().Where(p => p.PropertyType == typeof(bool[])))
            property.SetValue(market, new bool[50]);
        return market;
    }
}
