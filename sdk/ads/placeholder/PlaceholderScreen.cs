/*
 * Assembles the widgets of a full-screen advert and wires them to the PlaceholderAdvert that runs
 * it. Build adds that component first, since the helpers fill its fields and connect the buttons
 * to its Close method. It then sorts the parts into those shown during the countdown and those
 * shown at the end. The caller adds the finished object to a scene and listens for Closed.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using static Hoverfair.Sdk.PlaceholderArt;

namespace Hoverfair.Sdk;

/// <summary>Builds a full-screen placeholder advert: a billboard on a sunburst, a countdown, and the ways out.</summary>
internal static class PlaceholderScreen
{
    private const int AboveEverything = 2000;

    /// <summary>
    /// Shared by the countdown and the Continue button, which can overlap because they are never
    /// meant to be active together: each is in a different one of the advert's two groups.
    /// </summary>
    private static readonly Vector2 FooterPlace = new(0, -236);

    public static PlaceholderAdvert Build(float seconds, bool isRewarded)
    {
        SceneObject root = WidgetBuilding.NewCanvas("Placeholder advert", AboveEverything, isAboveSuspension: true);
        PlaceholderAdvert advert = root.Add(new PlaceholderAdvert { _seconds = seconds });

        root.AddStretched("Backdrop").Add(new Image { Color = Night });
        advert._rays = root.AddWidget("Rays", Anchor.Center, default, new Vector2(1600)).Showing(Rays);
        AddBillboard(root, isRewarded ? "REWARDED ADVERT" : "ADVERT");
        SceneObject countdown = AddCountdown(root, advert, isRewarded ? "Watch to the end to get your reward" : "");
        SceneObject onward = AddButton(root, "Continue", Anchor.Center, FooterPlace, new(340, 84), Green, advert);
        onward.Get<Button>().Face!.AddText(isRewarded ? "Collect reward" : "Continue", 36, new Vector2(0, 4));
        SceneObject close = AddCloseButton(root, advert);

        // A part in neither list keeps the state it was built with. That is how the close button
        // of a rewarded advert is there from the start, while an interstitial's waits for the end.
        advert._shownWhileRunning = [countdown];
        // A rewarded advert may be left early, at the cost of its reward.
        advert._shownAtEnd = isRewarded ? [onward] : [onward, close];
        return advert;
    }

    private static void AddBillboard(SceneObject root, string kind)
    {
        SceneObject board = root.AddWidget("Billboard", Anchor.Center, new(0, 50), new(760, 380))
            .Outlined(Cream, 40, 8);
        board.AddWidget("Tag", Anchor.Top, default, new(340, 58)).Outlined(Gold, 24, 5).AddText(kind, 28, ink: Ink);
        board.AddWidget("Star", Anchor.Center, new(0, 86), new(130)).Showing(Star);
        board.AddWidget("Left star", Anchor.Center, new(-108, 72), new(80)).Showing(Star).Turn(Direction.Forward, 16);
        board.AddWidget("Right star", Anchor.Center, new(108, 72), new(80)).Showing(Star).Turn(Direction.Forward, -16);
        board.AddText("Placeholder advert", 64, new Vector2(0, -26), Ink);
        board.AddText(
            "A real advert would play here.\nThis one sells nothing and tracks nobody.",
            26,
            new(0, -114),
            Night
        );
    }

    private static SceneObject AddCountdown(SceneObject root, PlaceholderAdvert advert, string hint)
    {
        SceneObject countdown = root.AddWidget("Countdown", Anchor.Center, FooterPlace, new(520, 32)).Rounded(Ink, 16);
        // The radii follow the insets: the bar is 32 high with radius 16, and a groove set in by 5
        // leaves 22, so the fill is rounded by 11.
        SceneObject fill = countdown.AddStretched("Groove", 5).AddStretched("Fill").Rounded(Gold, 11);
        advert._progress = countdown.Add(new Slider { Fill = fill.Get<Widget>() });
        SceneObject dial = countdown.AddWidget("Dial", Anchor.Right, new(22, 0), new(68)).Outlined(Cream, 34, 5);
        // Starts empty, as the first Advance writes the number.
        advert._secondsLeft = dial.AddText("", 38, ink: Ink);
        countdown.AddText(hint, 26, new Vector2(0, -56));
        return countdown;
    }

    private static SceneObject AddCloseButton(SceneObject root, PlaceholderAdvert advert)
    {
        SceneObject close = AddButton(root, "Close", Anchor.TopRight, new(-60, -60), new(72), Red, advert);
        close.Add(new KeyBinding { Key = Key.Escape });
        close.Get<Button>().Face!.AddWidget("Cross", Anchor.Center, new(0, 3), new(42)).Showing(Cross);
        close.AddText("Esc", 18, new Vector2(0, -52));
        return close;
    }

    private static SceneObject AddButton(
        SceneObject root,
        string name,
        Vector2 anchor,
        Vector2 offset,
        Vector2 size,
        Color color,
        PlaceholderAdvert advert
    )
    {
        SceneObject button = root.AddWidget(name, anchor, offset, size);
        SceneObject face = button.AddStretched("Body").Outlined(color.Darker(0.3f), 24, 5);
        // Leaves a darker lip under the button. For 340 by 84, the body inside its outline is 330
        // by 74 and this top is 330 by 67; raised by 3.5, it meets the upper edge and leaves 7
        // uncovered below. The radius is the body's 24 less its outline of 5.
        face.AddWidget("Top", Anchor.Center, new(0, 3.5f), size - new Vector2(10, 17)).Rounded(color, 19);
        // Each button closes in the same way; whether a reward is due depends on HasRunToEnd, not
        // on the button pressed.
        button.Add(new Button { Face = face }).Clicked += advert.Close;
        return button;
    }
}
