/*
 * Plays the whole game from a fresh install with the autopilot, once online at 60 frames a second
 * and once offline at 30. The condition that ends the run also notes each scene on the way, so the
 * order of scenes can be compared afterwards with the list of levels. The saved progress is then
 * checked for each level.
 */
using Hoverfair.Content.Track;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Content.Tests.Playthrough;

public sealed class WholeGameTests
{
    /// <summary>With its panels and adverts, the game takes about half of this.</summary>
    private const float TimeLimit = 2400;

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 30)]
    public void AFreshInstallLeadsThroughEveryLevelToTheLevelList(bool isOnline, int framesPerSecond)
    {
        using HeadlessHost game = new GameSetup
        {
            IsOnline = isOnline,
            Options = new() { Seed = (ulong)framesPerSecond, FramesPerSecond = framesPerSecond },
        }.Launch();
        List<string> visited = [];
        LevelSelectPanel? levelList = null;

        using (new Autopilot(game.Runtime))
            game.RunUntil(IsAtTheLevelList, TimeLimit);

        // Loading the same scene again adds nothing here, but a return to an earlier scene would
        // add its name twice and fail.
        Assert.Equal(["Boot", BuildList.OpeningScreen, .. Level.All.Select(level => level.Name)], visited);
        ProgressData progress = SaveManager.Instance.ProgressData;
        Assert.True(progress.TutorialIsDone);
        // The tutorial comes first in the list and has its own flag, so it is skipped here.
        Assert.All(
            Level.All.Skip(1),
            level =>
                Assert.Equal(
                    (true, 1),
                    (progress.LevelsCondition[level.Number], progress.PrestigeOnLevel[level.Number])
                )
        );

        bool IsAtTheLevelList()
        {
            if (visited.LastOrDefault() != game.Scene.Name)
            {
                visited.Add(game.Scene.Name);
                // Looked up once on entering a scene, as the condition is asked over and over. It
                // stays null in scenes without a level list, which keeps the run going.
                levelList = game.Scene.FindAll<LevelSelectPanel>().FirstOrDefault();
            }
            return levelList is { Object.IsLive: true };
        }
    }
}
