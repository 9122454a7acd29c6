using Hoverfair.Content.Racers;
using Hoverfair.Content.Screens;
using Hoverfair.Content.Track;
using Hoverfair.Content.World;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Scenes;

/// <summary>Puts the tutorial or a level together: the world, the track, the racers, the screens and the modules that run them.</summary>
public static class GameplayScene
{
    /// <summary>The build list's entries from index 1 on.</summary>
    public static IEnumerable<SceneDefinition> Levels => Level.All.Where(level => !level.IsTutorial).Select(Define);

    /// <summary>The build list's last entry.</summary>
    public static SceneDefinition Tutorial => Define(Level.All[Level.TutorialNumber]);

    private static SceneDefinition Define(Level level) => new(level.Name, scene => Build(scene, level));

    private static void Build(Scene scene, Level level)
    {
        // A stretch of scenery and a leg of track for each checkpoint, then the racers, then the screens and modules.
        scene.ExpectParts(2 * level.Course.Checkpoints.Count + 2);
        Theme theme = Themes.ForLevel(level.Number);
        SceneObject[] scenery = Scenery.Build(scene, theme, level.Course);
        SceneModules.AddProgress(scene, TrackBuilder.Build(scene, level, theme, scenery));

        SceneObject player = PlayerRacer.Build(scene, theme);
        CameraFence.Build(scene, level.Course);
        BotRacers.Build(scene, player);
        scene.PartBuilt();

        ScreenParts screens = GameScreens.Build(scene, level, player);
        AddBonuses(player, screens);
        AddModules(scene, level, screens);
        if (level.IsTutorial)
        {
            TutorialHints.Build(scene, level.Course, screens);
            ExitGate.Build(scene, level.Course);
        }
        scene.PartBuilt();
    }

    private static void AddBonuses(SceneObject player, ScreenParts screens)
    {
        BonusButtons buttons = screens.Bonuses;
        Bonuses.Build(
            player,
            (buttons.DoubleCoins, buttons.DoubleCoinsMask),
            (buttons.DoubleJump, buttons.DoubleJumpMask),
            buttons.Teleport,
            screens.Shop
        );
    }

    private static void AddModules(Scene scene, Level level, ScreenParts screens)
    {
        SceneModules.AddInput(scene, screens.Controls.Stick, screens.Controls.LookArea, screens.Controls.Jump);
        SceneModules.AddEconomy(scene, level, screens.PrestigeHolder);
        screens.Developer._adModule = SceneModules.AddAdverts(
            scene,
            screens.AdBreak,
            screens.NetworkWarning,
            screens.BoardOffer
        );
        screens.Developer._environmentRenderHandler = scene
            .Add("Streaming")
            .Add(new EnvironmentRenderHandler().Tuned(TrackBuilder.Tuning, "streaming"));
    }
}
