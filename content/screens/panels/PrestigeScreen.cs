/*
 * Builds the panel that shows how far a level's prestige has come. Build sizes a bar by the last
 * of PrestigePanel.StepValues and has AddStep set one star on it for each value. The bar, stars,
 * onward button and the caller's PrestigeHolder then go to a PrestigePanel.
 */
using Hoverfair.Content.Props;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The prestige panel: four stars on a bar, each with the factor that it puts on the level's coins.</summary>
internal static class PrestigeScreen
{
    private const float BarLength = 560;
    private const float BarThickness = 40;

    public static PrestigePanel Build(SceneObject canvas, Level level, PrestigeHolder holder)
    {
        Panel panel = canvas.AddPanel("Prestige", Spot.Center(0, -10, 800, 470), Palette.Violet);
        panel.Body.AddNote($"Every finish makes {level.Name} pay more the next time", Spot.Top(0, -88, 720, 36), 24);
        SceneObject well = panel.Body.AddWell("Steps", Spot.Top(0, -218, 724, 196));
        // The bar is 600 wide, so the 560 over which the steps are spread leave 20, half the
        // thickness, at each end.
        Slider bar = well.AddBar("Bar", Spot.Center(0, 26, BarLength + BarThickness, BarThickness), Palette.Yellow);
        // Has to be set before the steps are made, because each step's place is its value divided
        // by this maximum.
        bar.Max = PrestigePanel.StepValues[^1];

        string onward = level == Level.All[^1] ? "Choose a level" : "Next level";
        return panel.Root.Add(
            new PrestigePanel
            {
                _slider = bar,
                _prestigeIcons =
                [
                    .. PrestigePanel.StepValues.Select((value, step) => AddStep(well, value / bar.Max, step + 1)),
                ],
                _closeButton = panel
                    .Body.AddButton("Onward", Spot.Bottom(0, 84, 360, 84), Palette.Green, onward, Icons.Play)
                    .BoundTo(Key.Escape),
                _prestigeHolder = holder,
            }.Tuned("screens/panels.json", "prestige")
        );
    }

    /// <summary>
    /// Share is the step's part of the full bar: 0.5 lands in the middle and 1 at x 280. Both the
    /// lit and the unlit star are built, and PrestigeIcon holds them as its two states. Factors
    /// count from 1, so the first step reads ×1.
    /// </summary>
    private static PrestigeIcon AddStep(SceneObject well, float share, int factor)
    {
        SceneObject step = well.AddWidget("Step", Spot.Center((share - 0.5f) * BarLength, 30, 104, 104));
        SceneObject unlit = step.AddIcon("Unlit", Spot.Fill(8), Icons.EmptyStar).Object;
        SceneObject lit = step.AddStretched("Lit");
        lit.Add(new PopIn());
        lit.AddRays(Spot.Fill(-34), Color.White);
        lit.AddIcon("Star", Spot.Fill(), Icons.Star);

        SceneObject pay = step.AddRow("Factor", Spot.Bottom(0, -32, 120, 44), spacing: 4);
        pay.AddIcon("Coin", Spot.Sized(42, 42), PropPictures.Coin);
        pay.AddWord($"×{factor}", 32);
        return step.Add(new PrestigeIcon { _openedVisual = lit, _closeedVisual = unlit });
    }
}
