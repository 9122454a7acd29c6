/*
 * Checks the layout at three screen shapes by measuring controls rather than comparing pictures.
 * The game is started first and resized afterwards, then the main screen and each hidden layer in
 * turn are shown and measured by AssertClear.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Screens;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryControlIsWhollyOnTheScreenAndClearOfTheOthersAndTheBanner(int width, int height)
    {
        using HeadlessHost game = new GameSetup().Start();
        game.Runtime.Screen.PixelSize = new Vector2(width, height);
        game.RunFor(1);
        // The bounds of the root widget serve as the screen, so controls are compared in the same
        // units as their own bounds.
        Area screen = game.Get<UIHandler>().Object.Get<Widget>().BoundsIn();

        AssertClear();
        // The list is fixed before the loop starts switching layers, and each layer is hidden
        // again so that the next is measured without it.
        foreach (SceneObject panel in game.Get<UIHandler>().Object.Children.Where(layer => !layer.Active).ToList())
        {
            panel.Active = true;
            game.RunFor(0.5f);
            AssertClear();
            panel.Active = false;
        }

        void AssertClear()
        {
            // Covered controls are left out, because overlapping something underneath is no fault
            // there. Those in a scroll view may rightly lie outside the screen.
            Widget[] controls =
            [
                .. game
                    .Scene.FindAll<WidgetPart>()
                    .Where(part => part is Button or Stick && game.CanReach(part.Object) && !IsScrolled(part))
                    .Select(part => part.Widget),
            ];
            Widget[] banners =
            [
                .. game
                    .Runtime.Scenes.Persistent.FindAll<Graphic>()
                    .Where(graphic => graphic.IsRunning)
                    .Select(graphic => graphic.Widget),
            ];
            foreach (Widget control in controls)
            {
                Area area = control.BoundsIn();
                Assert.True(
                    screen.Contains(area.Min) && screen.Contains(area.Max),
                    $"{control} sticks out of the screen"
                );
                // A control overlaps itself, so it is taken out of the list it is compared with.
                Assert.All(
                    controls.Concat(banners).Except([control]),
                    other => Assert.False(area.Overlaps(other.BoundsIn()), $"{control} overlaps {other}")
                );
            }
        }

        static bool IsScrolled(Component part) => part.Object.FindAbove<ScrollView>() is not null;
    }
}
