using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The two short pauses that end by themselves.</summary>
internal static class CountdownScreens
{
    private const string Tuning = "screens/panels.json";

    public static AdBreakPanel BuildAdvertBreak(SceneObject canvas)
    {
        (SceneObject root, Label countdown) = Build(
            canvas,
            "Advert break",
            Palette.Violet,
            Icons.PlayBadge,
            "The race waits for you"
        );
        return root.Add(new AdBreakPanel { _countdownText = countdown }.Tuned(Tuning, "advertBreak"));
    }

    public static NetworkWarningPanel BuildNetworkWarning(SceneObject canvas)
    {
        (SceneObject root, Label countdown) = Build(
            canvas,
            "No connection",
            Palette.Orange,
            Icons.NoSignal,
            "Go online for gifts and offers"
        );
        return root.Add(new NetworkWarningPanel { _countdownText = countdown }.Tuned(Tuning, "networkWarning"));
    }

    private static (SceneObject Root, Label Countdown) Build(
        SceneObject canvas,
        string title,
        Color color,
        Sprite icon,
        string note
    )
    {
        Panel panel = canvas.AddPanel(title, Spot.Center(0, 20, 600, 236), color, dimming: 0.45f);
        panel
            .Body.AddCard("Sign", Spot.Left(104, -14, 124, 124), color)
            .Object.AddIcon("Icon", Spot.Center(0, 3, 92, 92), icon);
        panel.Body.AddNote(note, Spot.Center(74, -50, 370, 32), 23);
        return (panel.Root, panel.Body.AddLabel("", Spot.Center(74, 4, 370, 64), 50));
    }
}
