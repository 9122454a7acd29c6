/*
 * Checks how game time drives physics steps, routines, delayed calls, tweens and animators, at
 * different frame rates, in pauses and after an object is hidden or destroyed. The tests set the
 * clock's scale, run a headless host for a length of time and look at what has ended by then.
 * StepCounter counts physics steps and also serves as the owner of routines and delayed calls.
 */
using Hoverfair.Engine.Animation;

namespace Hoverfair.Engine.Tests;

public sealed class TimeTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void PhysicsStepsFollowGameTimeAtAnyFrameRateAndAStallIsCapped(int framesPerSecond)
    {
        var counter = new StepCounter();
        using var host = HeadlessHost.WithScene(
            scene => scene.Add("Counter").Add(counter),
            new() { FramesPerSecond = framesPerSecond }
        );

        host.RunFor(2);
        Assert.Equal(100, counter.Steps);
        // Two seconds gave 100 steps, or 50 a second, so this one frame of 60 seconds would owe
        // 3000, but it takes only five.
        host.Runtime.RunFrame(seconds: 60);
        Assert.Equal(105, counter.Steps);
        host.Runtime.Clock.Scale = 0;
        host.RunFor(1);
        Assert.Equal(105, counter.Steps);
    }

    [Fact]
    public void APauseHoldsTimedWaitsButNotWaitsForAFrame()
    {
        using var host = new HeadlessHost();
        StepCounter owner = host.Scene.Add("Owner").Add(new StepCounter());
        Routine scaled = owner.StartRoutine(Waiting(Wait.Seconds(1)));
        Routine nextFrame = owner.StartRoutine(Waiting(Wait.NextFrame));

        host.Runtime.Clock.Scale = 0;
        host.RunFor(1.1f);
        Assert.Equal((true, false), (scaled.IsRunning, nextFrame.IsRunning));
        host.Runtime.Clock.Scale = 1;
        // The wait of one second counts scaled time: none of it went by in the pause.
        host.RunFor(1.1f);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void HidingAnObjectEndsItsRoutinesButNotItsDelayedCallsOrTweens()
    {
        using var host = new HeadlessHost();
        List<string> done = [];
        foreach (string fate in (string[])["hidden", "destroyed"])
        {
            StepCounter owner = host.Scene.Add(fate).Add(new StepCounter());
            owner.StartRoutine(Waiting(Wait.Seconds(1), () => done.Add($"{fate} routine")));
            owner.CallLater(1, () => done.Add($"{fate} call"));
            host.Runtime.Tweens.Scale(owner.Object, Vector3.Zero, 1.5f).OnComplete(() => done.Add($"{fate} tween"));
        }

        host.Scene.Roots[0].Active = false;
        host.Scene.Roots[1].Destroy();
        host.RunFor(2);
        // Hiding stops the routine alone, while destroying stops all three. The call at 1 second
        // comes before the tween's end at 1.5.
        Assert.Equal(["hidden call", "hidden tween"], done);
    }

    [Fact]
    public void AnUnscaledTweenTurnsThroughFullCirclesInAPause()
    {
        using var host = new HeadlessHost();
        SceneObject wheel = host.Scene.Add("Wheel");
        (float last, float turned) = (0, 0);
        host.Runtime.Clock.Scale = 0;
        // -810 degrees is two full circles and a quarter backwards, which the angle read from the
        // wheel cannot show. Adding up the shortest turn between steps recovers it, as long as a
        // step stays under half a circle.
        host.Runtime.Tweens.Turn(wheel, new Vector3(0, 0, -810), 2)
            .Eased(Ease.InOutQuad)
            .Unscaled()
            .OnStep(() =>
                (turned, last) = (turned + Scalar.ShortestTurn(last, wheel.LocalEuler.Z), wheel.LocalEuler.Z)
            );

        host.RunFor(2.1f);
        Assert.Equal(-810, turned, 0.1);
    }

    [Fact]
    public void AnAnimatorFollowsFlagsAndTriggersAndComesBackToRest()
    {
        using var host = new HeadlessHost();
        SceneObject rider = host.Scene.Add("Rider");
        SceneObject arm = rider.AddChild("Arm", Direction.Right);
        var lift = new JointMotion("Arm", _ => new JointPose(Move: Direction.Up));
        var graph = new AnimatorGraph(
            [new("Idle", 1, Loops: true), new("Fly", 1, Loops: true), new("Wave", 0.5f, Loops: false, lift)],
            new(null, "Wave") { Trigger = "Wave" },
            new("Wave", "Idle"),
            new("Idle", "Fly") { Flag = "Flying" }
        );
        Animator animator = rider.Add(new Animator { Graph = graph });

        animator.Fire("Wave");
        animator.SetFlag("Flying", true);
        host.RunFor(0.3f);
        // 0.3 seconds is within Wave's 0.5, so the arm stands at its rest (1, 0, 0) plus Up.
        Assert.Equal(("Wave", new Vector3(1, 1, 0)), (animator.StateName, arm.LocalPosition));
        host.RunFor(1);
        // Wave has ended by now; Idle passes on to Fly because of the flag, and the arm, which Fly
        // does not move, is back at rest.
        Assert.Equal(("Fly", Direction.Right), (animator.StateName, arm.LocalPosition));
    }

    private static IEnumerator<Wait> Waiting(Wait wait, Action? then = null)
    {
        yield return wait;
        then?.Invoke();
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
