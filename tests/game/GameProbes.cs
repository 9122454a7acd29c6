using System.Text.Json.Nodes;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Storage;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Sdk;

namespace Hoverfair.Tests.Game;

/// <summary>Short ways to look into a running game and to skip ahead in it.</summary>
internal static class GameProbes
{
    /// <summary>Long enough for the scene's advert cooldown and the ads service's own.</summary>
    public const float PastAllCooldowns = 125;

    public static SaveManager Records => SaveManager.Instance;

    /// <summary>The save file as a new start would find it.</summary>
    public static JsonNode OnDisk(this HeadlessHost game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.Platform.DataFolder, DataFolder.SaveFileName)))!;

    /// <summary>The gameplay events that an action sends, each as its name, a blank and its value.</summary>
    public static string[] EventsDuring(this HeadlessHost game, Action act, string service = LocalAppAnalytics.Service)
    {
        AnalyticsJournal journal = game.Runtime.Get<AnalyticsJournal>();
        int before = journal.Read().Length;
        act();
        return
        [
            .. journal
                .Read()[before..]
                .Where(entry => entry.Service == service && !entry.Event.StartsWith("sdk."))
                .Select(entry => entry.Event == "CommonData" ? entry.Event : $"{entry.Event} {entry.Value}"),
        ];
    }

    /// <summary>Has a checkpoint meet the player without the ride there.</summary>
    public static void Touch(this HeadlessHost game, int checkpoint) =>
        game.Get<ProgressModule>()
            .CheckPoints[checkpoint]
            .OnTriggerEntered(game.Get<Respawner>().Object.Get<Collider>());

    /// <summary>Clicks the one button of that name that a finger can reach.</summary>
    public static void Press(this HeadlessHost game, string name)
    {
        game.RunFor(0.3f);
        game.Click(
            game.Scene.FindAll<Button>().Single(button => button.Object.Name == name && game.CanReach(button.Object))
        );
    }

    /// <summary>Waits for a full-screen advert and closes it, at its end or early.</summary>
    public static void SitThroughAdvert(this HeadlessHost game, bool toTheEnd = true)
    {
        game.RunUntil(() => game.Runtime.IsSuspended, seconds: 5);
        game.RunFor(toTheEnd ? 6 : 0.5f);
        game.Tap(Key.Escape);
        game.RunUntil(() => !game.Runtime.IsSuspended, seconds: 1);
        game.RunFrames(2);
    }
}
