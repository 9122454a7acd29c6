using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The two short pauses that end by themselves.</summary>
internal static class CountdownScreens
{
    private const string Tuning = "screens/panels.json";

    public static AdBreakPanel BuildAdvertBreak(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("Advert break", Spot.Center(0, 20, 600, 236), Palette.Violet, dimming: 0.45f);
        SceneObject sign = panel.Body.AddCard("Sign", Spot.Left(104, -14, 124, 124), Palette.Violet).Object;
        sign.AddIcon("Icon", Spot.Center(0, 3, 92, 92), Icons.PlayBadge);
        Label countdown = panel.Body.AddLabel("", Spot.Center(74, 4, 370, 64), 50);
        panel.Body.AddNote("The race waits for you", Spot.Center(74, -50, 370, 32), 23);
        return panel.Root.Add(new AdBreakPanel { _countdownText = countdown }.Tuned(Tuning, "advertBreak"));
    }

    /// <summary>Offline it comes at every checkpoint, so it is only a small notice that leaves the track in view.</summary>
    public static NetworkWarningPanel BuildNetworkWarning(SceneObject canvas)
    {
        // It still blocks the buttons, or its end would resume the game under a panel opened meanwhile.
        SceneObject root = canvas.AddBackdrop("No connection", dimming: 0);
        SceneObject notice = root.AddCard("Notice", Spot.Top(0, -150, 250, 70), Palette.Orange).Object;
        notice.Add(new PopIn());
        notice.AddIcon("Icon", Spot.Left(40, 2, 52, 52), Icons.NoSignal);
        notice.AddLabel("No connection", Spot.Center(28, 14, 166, 28), 22);
        Label countdown = notice.AddLabel("", Spot.Center(28, -11, 166, 24), 18);
        return root.Add(new NetworkWarningPanel { _countdownText = countdown }.Tuned(Tuning, "networkWarning"));
    }
}
