/*
 * Drives a headless game with keys, direct calls or an autopilot and reads back what a player
 * would see: animator state names, emitters that are running, and the frame rate asked for. Most
 * checks depend on time, so the run lengths between an action and its assertion are part of what
 * is tested. The trick tests read the state shortly after a jump, and the effect tests bracket the
 * moment at which an emitter must stop.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Input;
using Hoverfair.Game.Race;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game;

public sealed class PresentationTests
{
    private static readonly string[] Spins = ["Backside360", "Frontside360"];

    [Fact]
    public void The_worn_character_rides_jumps_and_comes_to_rest()
    {
        using HeadlessHost game = new GameSetup().Start();
        // Set after the start, so the running game has to take up the change; the animator at the
        // same index is the one watched.
        Records.PlayerData.CharacterId = 2;
        Animator character = game.Get<AnimatorController>()._animtaors[2];

        game.Hold(Key.W);
        game.RunFor(0.6f);
        Assert.Equal("Riding", character.StateName);
        game.Tap(Key.Space);
        game.RunFor(0.2f);
        Assert.Equal("Jumping", character.StateName);
        game.Hold(Key.W, isDown: false);
        game.RunUntil(() => character.StateName == "Resting", seconds: 2);
    }

    [Fact]
    public void Most_jumps_do_a_trick_that_ends_upright_before_the_landing()
    {
        // Enough jumps for all four tricks and a plain jump to turn up. The later bound of 4 to 22
        // idle jumps means that 38 to 56 of the 60 must do a trick.
        const int jumps = 60;
        using HeadlessHost game = new GameSetup().Start();
        PlayerTricksAnimatorController tricks = game.Get<PlayerTricksAnimatorController>();
        Animator animator = tricks._animator!;
        game.RunFor(0.5f);

        List<string> done = [];
        for (int jump = 0; jump < jumps; jump++)
        {
            game.Tap(Key.Space);
            // The state is read 0.2 seconds after the press, while a trick is still under way.
            game.RunFor(0.2f);
            done.Add(animator.StateName);
            // The turn is measured at the first grounded moment, so a trick that is still spinning
            // at touchdown fails by more than the 5 degrees allowed.
            game.RunUntil(() => tricks._groundChecker!.IsGrounded, seconds: 2);
            Assert.InRange(animator.Object.LocalRotation.DegreesTo(Quaternion.Identity), 0, 5);
            game.RunFor(0.3f);
        }

        Assert.Equal(["Backflip", "Backside360", "Frontflip", "Frontside360", "Idle"], done.Distinct().Order());
        Assert.InRange(done.Count(state => state == "Idle"), 4, 22);
    }

    [Fact]
    public void A_press_starts_a_trick_in_the_air_but_not_on_the_ground()
    {
        using HeadlessHost game = new GameSetup().Start();
        HoverBoardController board = game.Get<HoverBoardController>();
        Animator animator = game.Get<PlayerTricksAnimatorController>()._animator!;
        game.RunFor(0.5f);
        // Without its steps the board still reports a press, but never jumps.
        board.Enabled = false;

        board.SetJumpInputTime();
        game.RunFrames();
        Assert.Equal("Idle", animator.StateName);

        // Written by hand, so the second press differs from the first only in this flag.
        board._groundChecker.IsGrounded = false;
        board.SetJumpInputTime();
        game.RunFrames();
        Assert.NotEqual("Idle", animator.StateName);
    }

    [Fact]
    public void Bots_spin_but_never_flip()
    {
        using HeadlessHost game = new GameSetup { Level = 2 }.Start();
        using var pilot = new Autopilot(game.Runtime);
        BotComponentsHolder[] bots = [.. game.Scene.FindAll<BotComponentsHolder>()];

        SortedSet<string> seen = [];
        // 150 looks at 0.2 seconds each cover 30 seconds of riding.
        for (int look = 0; look < 150; look++)
        {
            game.RunFor(0.2f);
            seen.UnionWith(bots.Select(bot => bot._trickAnimator.StateName));
        }

        // The sets must match exactly: a flip fails the test, and so does a spin that no bot was
        // seen doing.
        Assert.Equal([.. Spins, "Idle"], seen);
    }

    [Fact]
    public void Speed_boosts_and_knocks_show_and_stop_again()
    {
        using HeadlessHost game = new GameSetup().Start();
        FxController fx = game.Get<FxController>();

        game.Hold(Key.W);
        game.RunFor(1.2f);
        Assert.Equal((true, false, false), Playing());
        fx._controller.AddExtraForce(Direction.Right);
        // No frame runs between the force and this check, so the effects have to start within the
        // call itself.
        Assert.Equal((true, true, true), Playing());
        game.Hold(Key.W, isDown: false);
        game.RunFor(0.4f);
        Assert.Equal((false, false, false), Playing());

        // A looping effect does not run out by itself, so its end between 0.9 and 1.1 seconds
        // shows that the game stops it.
        fx._hitTrapFx.Style = fx._hitTrapFx.Style with { Loops = true };
        fx._controller.DoTrapEffect(Direction.Left, fx.Object.Position);
        game.RunFor(0.9f);
        Assert.True(fx._hitTrapFx.IsEmitting);
        game.RunFor(0.2f);
        Assert.False(fx._hitTrapFx.IsEmitting);

        (bool, bool, bool) Playing() =>
            (fx._speedLine.IsEmitting, fx._additionalSpeedLine.IsEmitting, fx._fireFx.IsEmitting);
    }

    /// <summary>
    /// The limit is exclusive: 3500 megabytes leaves the target unset, and 3501 sets it to 60.
    /// </summary>
    [Theory]
    [InlineData(3500, null)]
    [InlineData(3501, 60)]
    public void Only_a_device_with_ample_memory_is_asked_for_a_frame_rate(int megabytes, int? expected)
    {
        using var game = HeadlessHost.WithScene(
            scene => scene.Add("Device").Add(new DeviceTracker()),
            new HeadlessOptions { Prepare = device => device.MemoryMegabytes = megabytes }
        );
        game.RunFrames();
        Assert.Equal(expected, game.Runtime.TargetFrameRate);
    }
}
