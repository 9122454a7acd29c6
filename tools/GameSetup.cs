using Hoverfair.Content;
using Hoverfair.Content.Track;
using Hoverfair.Game.State;
using Hoverfair.Sdk;

namespace Hoverfair.Tools;

/// <summary>Boots the real game without a window and goes straight to a level, with a prepared save and settings.</summary>
public sealed record GameSetup
{
    /// <summary>Enough for the services' first answers, which they get behind the opening screen in a real start.</summary>
    private const int FramesToSettle = 10;

    /// <summary>The level's number; 0 is the tutorial. The levels up to it are unlocked.</summary>
    public int Level { get; init; } = 1;

    public int Checkpoint { get; init; }

    /// <summary>The made-up device's network; the real one is never looked at.</summary>
    public bool IsOnline { get; init; } = true;

    /// <summary>Seconds that pass before the level loads: a quick way past the advert cooldowns.</summary>
    public float Uptime { get; init; }

    /// <summary>Changes the records before the level loads.</summary>
    public Action<SaveManager>? Save { get; init; }

    /// <summary>The text of the settings file.</summary>
    public string? Settings { get; init; }

    /// <summary>Changes the application before it launches, for example to replace a scene or a service.</summary>
    public Action<AppDefinition>? Adjust { get; init; }

    public HeadlessOptions Options { get; init; } = new();

    /// <summary>Launches the game and leaves it in the boot scene, to find its own way as on a player's machine.</summary>
    public HeadlessHost Launch()
    {
        AppDefinition app = HoverfairApp.Define();
        Adjust?.Invoke(app);
        return new HeadlessHost(app, Options with { Prepare = PrepareDevice });
    }

    /// <summary>Launches the game and returns when the level has run its first frame.</summary>
    public HeadlessHost Start()
    {
        HeadlessHost game = Launch();
        try
        {
            EnterLevel(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Sets the records of the game that is running, however it is hosted, so that it resumes at the level.</summary>
    internal void PrepareSave()
    {
        ProgressData progress = SaveManager.Instance.ProgressData;
        Array.Fill(progress.LevelsCondition, true, BuildList.FirstLevel, Level);
        progress.TutorialIsDone = !Content.Track.Level.All[Level].IsTutorial;
        progress.LevelId = Level;
        progress.CheckpointId = Checkpoint;
        Save?.Invoke(SaveManager.Instance);
        SaveManager.Instance.SaveAllData();
    }

    private void PrepareDevice(HeadlessPlatform device)
    {
        device.HasNetwork = IsOnline;
        if (Settings is not null)
            File.WriteAllText(Path.Combine(device.DataFolder, LocalSettings.FileName), Settings);
        Options.Prepare?.Invoke(device);
    }

    private void EnterLevel(HeadlessHost game)
    {
        game.Get<FakeLoader>().Enabled = false;
        game.RunFrames(FramesToSettle);
        game.RunFor(Uptime);

        PrepareSave();
        Level level = Content.Track.Level.All[Level];
        game.Runtime.Scenes.Load(level.Name);
        game.RunUntil(() => game.Scene.Name == level.Name, seconds: 1);
        game.RunFrames();
    }
}
