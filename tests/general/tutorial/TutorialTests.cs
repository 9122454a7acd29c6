/*
 * Checks the order in which a tutorial starts, ends and stops its stages. Fake stages add "+name"
 * and "-name" to one shared list, and the controller's events add "break:id" and "done:id", so a
 * single string shows the whole course of a run. Launch has to come before Begin, because it
 * supplies the settings and subscribes to the controller.
 */
using Module.General.TutorialSystem;
using static Module.General.TutorialSystem.TutorialStage;

namespace Hoverfair.General.Tests;

public class TutorialTests
{
    private readonly List<string> _story = [];

    [Fact]
    public void StoppedTutorialStartsAgainFromItsFirstStageAndIsStoredOnceDone()
    {
        (Stage first, Stage second) = (new("a", _story), new("b", _story));
        var tutorial = new TutorialBehavior { id = "ride", stages = [first, second] };
        using HeadlessHost host = Launch(tutorial);

        tutorial.Begin();
        // The story moves on to "b" after this failure, and after None further down, just as after
        // a success.
        Finish(first, StageState.Failure);
        tutorial.Stop();
        Assert.False(tutorial.IsTutorialCompleted);
        tutorial.Begin();
        Finish(first, StageState.Success);
        Finish(second, StageState.None);

        // A break is announced before the running stage is deinitialized ("break:ride -b"), but
        // completion only after the last one is ("-b done:ride").
        Assert.Equal("+a -a +b break:ride -b +a -a +b -b done:ride", string.Join(' ', _story));
        Assert.Equal(1, host.Runtime.Preferences.GetInt("TutorialBehavior : ride"));

        void Finish(Stage stage, StageState result)
        {
            // Two frames let the stage get going before its result is set; the third lets the
            // tutorial see that result.
            host.RunFrames(2);
            stage.Result = result;
            host.RunFrames();
        }
    }

    [Fact]
    public void SequenceThatEndsWithinBeginCanBePlayedAgain()
    {
        var tutorial = new TutorialBehavior
        {
            id = "quick",
            stages = [new Stage("a", _story) { OnPoll = stage => stage.Result = StageState.Success }],
        };
        using HeadlessHost host = Launch(tutorial);

        // No frame is run between these calls, so they must poll the stage and finish the sequence
        // by themselves.
        tutorial.Begin();
        tutorial.ReloadSequencer();
        tutorial.Begin();

        Assert.Equal("+a -a done:quick +a -a done:quick", string.Join(' ', _story));
        Assert.Empty(host.LogEntries);
    }

    [Fact]
    public void StageMayStopItsOwnTutorialAtItsFirstPoll()
    {
        var tutorial = new TutorialBehavior { id = "shy" };
        // Assigned after construction, because the lambda needs the tutorial variable, which its
        // own initializer cannot use yet.
        tutorial.stages = [new Stage("a", _story) { OnPoll = _ => tutorial.Stop() }, new Stage("b", _story)];
        using HeadlessHost host = Launch(tutorial);

        tutorial.Begin();
        host.RunFrames(3);

        // "-a" appears once although the stop comes from inside the stage's own poll, and three
        // more frames never start "b".
        Assert.Equal("+a break:shy -a", string.Join(' ', _story));
        Assert.Empty(host.LogEntries);
    }

    [Fact]
    public void OneTutorialRunsAtATime()
    {
        TutorialBehavior[] tutorials = [new() { id = "one", stages = [new Stage("a", _story)] }, new() { id = "two" }];
        using HeadlessHost host = Launch(tutorials);

        // The second call runs only because the first returns false. It also returns false, as
        // nothing is running, and adds no error line.
        Assert.False(
            TutorialController.Instance.TryBeginTutorial("three") || TutorialController.Instance.TryDoneTutorial()
        );
        Array.ForEach(tutorials, tutorial => tutorial.Begin());

        Assert.Equal(
            [
                "There is no tutorial with id \"three\" in tutorials collection.",
                "Tutorial with id \"one\" already launched.",
            ],
            host.TakeErrorLines()
        );
        Assert.Equal(["+a"], _story);
    }

    private HeadlessHost Launch(params TutorialBehavior[] tutorials)
    {
        HeadlessHost host = Library.Launch(app =>
            app.Resources.Set(TutorialSettings.FileName, () => new TutorialSettings { behaviors = [.. tutorials] })
        );
        host.RunFrames();
        TutorialController.Instance.OnTutorialBreak += id => _story.Add($"break:{id}");
        TutorialController.Instance.OnTutorialDone += id => _story.Add($"done:{id}");
        return host;
    }

    private sealed class Stage(string name, List<string> story) : TutorialStage
    {
        public Action<Stage>? OnPoll { get; init; }

        public override void OnInitialized() => story.Add($"+{name}");

        public override void Deinitialize() => story.Add($"-{name}");

        public override StageState OnUpdate()
        {
            // Runs before Result is read, so a result set by the callback counts in the same poll.
            OnPoll?.Invoke(this);
            return Result;
        }
    }
}
