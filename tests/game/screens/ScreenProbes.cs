/*
 * Clears panels that open on their own by tapping Escape with waits between, and lists the open
 * ones, which also explains a failure.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>Ways to get past whatever opens by itself.</summary>
internal static class ScreenProbes
{
    /// <summary>Presses Escape, or waits, until a panel is the top one.</summary>
    public static void CloseWhatCovers(this HeadlessHost game, Component panel) =>
        game.EscapeUntil(() => game.CanReach(panel.Object));

    /// <summary>
    /// Does nothing if the condition already holds. Each tap is followed by up to 30 frames, cut
    /// short on success, because another Escape could open a new panel.
    /// </summary>
    public static void EscapeUntil(this HeadlessHost game, Func<bool> isDone)
    {
        const int Tries = 40;
        for (int tries = 0; !isDone(); tries++)
        {
            Assert.True(tries < Tries, $"Stuck with these open: {string.Join(", ", game.OpenPanels())}");
            game.Tap(Key.Escape);
            for (int frame = 0; frame < 30 && !isDone(); frame++)
                game.RunFrames();
        }
    }

    public static IEnumerable<SceneObject> OpenPanels(this HeadlessHost game) =>
        game.Get<UIHandler>().Object.Children.Where(layer => layer.Active && layer.Find<Image>() is not null);
}
