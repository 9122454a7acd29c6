/*
 * Plays the tutorial headless to check its hints and its end. The first test waits without input,
 * then lets the autopilot ride while it records each change of the visible hint. The second
 * resumes near the end, holds W until the clock stops at the finish, and lets the autopilot go on
 * to the first level.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Content.Tests.Playthrough;

public sealed class TutorialTests
{
    [Fact]
    public void EachHintComesInTurnAndGoesWhenItHasBeenFollowed()
    {
        using HeadlessHost game = new GameSetup { Level = Level.TutorialNumber }.Start();
        StartTutorial start = game.Get<StartTutorial>();
        SceneObject ride = start._animatedFinger;
        SceneObject steer = game.Get<SecondTask>()._movingShine;
        SceneObject jump = game.Get<ThirdTask>()._animatedFinger;
        // A null entry stands for a time without any hint.
        List<SceneObject?> shown = [];

        // The bots ride through every lesson while the player waits.
        game.RunFor(10);
        Assert.Equal(ride, Showing());
        Assert.All(start._bonusButtons.Append(start._homeButton), button => Assert.False(button.Active));

        // Watch stands on the left so that it runs at each look, even while the checkpoint isn't
        // reached. It returns true only to let the comparison decide.
        using (new Autopilot(game.Runtime))
            game.RunUntil(() => Watch() && SaveManager.Instance.ProgressData.CheckpointId == 6, seconds: 120);

        Assert.Equal([ride, null, steer, jump, null, jump, null], shown);

        // SingleOrDefault throws if two hints are live at once, so that fails the test as well.
        SceneObject? Showing() => new[] { ride, steer, jump }.SingleOrDefault(hint => hint.IsLive);

        bool Watch()
        {
            if (shown.Count == 0 || shown[^1] != Showing())
                shown.Add(Showing());
            return true;
        }
    }

    [Fact]
    public void RidingOutOfTheGateCompletesTheTutorialEvenWithoutThePreload()
    {
        // The last checkpoint but one: of 10, it is index 8, with only index 9 still ahead.
        int lastLeg = Level.All[Level.TutorialNumber].Course.Checkpoints.Count - 2;
        using HeadlessHost game = new GameSetup { Level = Level.TutorialNumber, Checkpoint = lastLeg }.Start();
        ProgressData progress = SaveManager.Instance.ProgressData;

        game.Hold(Key.W);
        game.RunUntil(() => game.Runtime.Clock.Scale == 0);
        // The clock has stopped, but completion must not be recorded until the player moves on.
        Assert.False(progress.TutorialIsDone);
        game.RunFor(4);
        using (new Autopilot(game.Runtime))
            game.RunUntil(() => !BuildList.IsInTutorial);

        Assert.Equal(
            (BuildList.FirstLevel, true, 0),
            (game.Scene.BuildIndex, progress.TutorialIsDone, progress.CheckpointId)
        );
    }
}
