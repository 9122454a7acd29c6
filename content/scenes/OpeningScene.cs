using Hoverfair.Content.Screens;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Scenes;

/// <summary>The title picture, shown while the tutorial or the last played level loads.</summary>
public static class OpeningScene
{
    public static SceneDefinition Definition => new(BuildList.OpeningScreen, Build);

    private static void Build(Scene scene)
    {
        SceneObject screen = scene.Add(WidgetBuilding.NewCanvas("Title"));
        Slider bar = screen.AddBar("Progress", Spot.Bottom(0, 56, 560, 34), Palette.Yellow);
        screen.Add(new FakeLoader { _loadingSlider = bar }.Tuned(SceneModules.File, "openingLoader"));
    }
}
