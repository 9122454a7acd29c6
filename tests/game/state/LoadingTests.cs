/*
 * Follows the game from launch through its loading scenes into a level, and from the tutorial into
 * the first level. The tests steer by scene names and build indexes, by time for the loading bar,
 * and by the loader's own flag for the preload. Saved progress decides where a launch leads, so
 * two games share one folder where resuming is tested.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>The way from launch into a level.</summary>
public sealed class LoadingTests
{
    [Fact]
    public void AFirstStartGoesThroughTheOpeningScreenIntoTheTutorial()
    {
        using HeadlessHost game = new GameSetup().Launch();
        List<string> scenes = [game.Scene.Name];
        game.Runtime.Scenes.Changed += scene => scenes.Add(scene.Name);
        // Set while the boot scene is still open; the final assertion expects 0, so the way into
        // the tutorial must reset it.
        Records.ProgressData.CheckpointId = 2;

        game.RunUntil(() => scenes.Count == 2);
        float leastTime = game.Get<FakeLoader>()._timeLoading;
        game.RunFor(leastTime / 2);
        Assert.Equal(0.5, game.Get<Slider>().Value, tolerance: 0.02);
        // Stops 0.1 seconds before the least loading time is over; the 0.2 seconds below then
        // cross it by 0.1.
        game.RunFor(leastTime / 2 - 0.1f);
        Assert.Equal(2, scenes.Count);
        game.RunFor(0.2f);

        Assert.Equal(["Boot", "OpeningScreen", "Tutorial"], scenes);
        Assert.Equal(0, Records.ProgressData.CheckpointId);
    }

    [Fact]
    public void ALaterStartResumesTheSavedLevelAndCheckpoint()
    {
        using var folder = new ScratchFolder();
        // The first game is disposed before the second launches, so level and checkpoint can only
        // come from the folder.
        using (HeadlessHost first = new GameSetup { Level = 4, Options = folder.Options }.Start())
            first.Touch(checkpoint: 3);

        using HeadlessHost game = new GameSetup { Options = folder.Options }.Launch();
        game.RunUntil(() => game.Scene.BuildIndex == 4, seconds: 5);
        game.RunFrames();

        Vector3 respawnPoint = game.Get<ProgressModule>().CheckPoints[3].RespwanPostition.Position;
        Assert.InRange(Vector3.Distance(game.Get<PlayerModule>().Object.Position, respawnPoint), 0, 3);
    }

    [Theory]
    [InlineData("Sunny Fair")]
    [InlineData(BuildList.Tutorial)]
    public void ALevelIsBuiltForTheLoadingBarInManyRisingStepsThatEndAtTheWhole(string level)
    {
        using HeadlessHost game = new GameSetup().Launch();
        int buildIndex = game.Runtime.App.Scenes.FindIndex(scene => scene.Name == level);
        List<float> shares = [];

        // Builds the scene directly, with the list itself as the progress callback.
        game.Runtime.App.Scenes[buildIndex].Create(buildIndex, shares.Add);

        Assert.True(shares.Count >= 10, $"{shares.Count} steps");
        // Sorted order alone would allow repeats: 0.2, 0.2, 1 passes here and fails the next line.
        // Together they demand strictly rising shares.
        Assert.Equal(shares.Order(), shares);
        Assert.Equal(shares.Count, shares.Distinct().Count());
        Assert.Equal(1, shares[^1]);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheGateLetsTheFirstLevelInOnlyOnceItIsPreloaded(int checkpoint, bool isLetIn)
    {
        using HeadlessHost game = new GameSetup { Level = 0 }.Start();
        game.Touch(checkpoint);
        game.RunFrames(5);
        Assert.Equal(BuildList.Tutorial, game.Scene.Name);

        // Sets the preload flag by hand. Until then neither checkpoint may leave the tutorial;
        // afterwards only checkpoint 3 does.
        game.Get<AsyncLoader>()._isSceneLoaded = true;
        game.RunFrames(5);

        Assert.Equal(isLetIn, game.Scene.BuildIndex == 1);
    }

    [Fact]
    public void CompletingTheTutorialWithoutAPreloadSavesItAndLoadsTheFirstLevel()
    {
        using HeadlessHost game = new GameSetup { Level = 0, Checkpoint = 1 }.Start();

        game.Get<AsyncLoader>().AsyncSceneStart();
        // Read before another frame runs, so the call itself must have saved, ahead of the scene
        // change.
        var saved = game.OnDisk()["ProgressData_v0.1"]!;
        game.RunFrames(2);

        Assert.Equal(
            (true, true, 0),
            ((bool)saved["TutorialIsDone"]!, (bool)saved["LevelsCondition"]![1]!, (int)saved["CheckpointId"]!)
        );
        Assert.Equal(1, game.Scene.BuildIndex);
    }
}
