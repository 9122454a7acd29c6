/*
 * Feeds simulated keys and pointer moves into a headless game and reads back what its InputModule
 * makes of them. One test holds keys and watches movement and jumps, the other drags the pointer
 * and reads the look. Input takes effect only when frames run, so each change is followed by
 * RunFrames before its result is read.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>The two sources of the player's controls.</summary>
public sealed class InputTests
{
    /// <summary>
    /// The flag is set by a step added to the end of the scene's build, so the module has it before
    /// the test sends a key.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void BothSourcesSteerButOnlyTheTouchSourceJumpsAndOnlyAtThePress(bool isTouch, int expectedJumps)
    {
        using HeadlessHost game = new GameSetup
        {
            Adjust = app =>
                app.Scenes[1] = app.Scenes[1] with
                {
                    Build =
                        app.Scenes[1].Build + (scene => scene.FindAll<InputModule>().Single()._isTouchInput = isTouch),
                },
        }.Start();
        InputModule input = game.Get<InputModule>();
        SceneObject mover = game.Scene.Add("Mover").Add(new TestController { _movementSpeed = 6 }).Object;
        int jumps = 0;
        input.JumpPressed += () => jumps++;

        game.Hold(Key.W);
        game.Hold(Key.Space);
        game.RunFrames(30);
        // Space was down for thirty frames and is now let go, so a count of 1 shows that neither
        // holding nor releasing it jumps again.
        game.Hold(Key.Space, isDown: false);
        game.RunFrames();

        Assert.Equal((Vector2.UnitY, expectedJumps), (input.GetMoveInput(), jumps));
        // At 60 frames a second, 30 frames at speed 6 cover 3 units; the frame after the release
        // adds 0.1, which the tolerance admits.
        Assert.Equal(3, mover.Position.Z, tolerance: 0.15);
    }

    [Fact]
    public void ADragStepIsTheLookOfOneFrameAndInversionTurnsOnlyItsHeight()
    {
        using HeadlessHost game = new GameSetup().Start();
        InputModule input = game.Get<InputModule>();
        // Gives the drag a known start, so that the next move is a step of exactly (20, 10).
        MoveTo(0, 0);
        game.Runtime.Input.SetPointer(isDown: true);

        MoveTo(20, 10);
        Assert.Equal((new Vector2(20, 10), true), (input.GetLookInput(), input.IsLookPressed()));
        // No frame runs between the two readings, so the inversion must be applied when the look
        // is asked for.
        Records.SettingsData.InverseLook = true;
        Assert.Equal(new Vector2(20, -10), input.GetLookInput());

        // The pointer is still down but has not moved, so the look falls back to zero.
        game.RunFrames();
        Assert.Equal(0, input.GetLookInput().Length());
        game.Runtime.Input.SetPointer(isDown: false);
        game.RunFrames();
        Assert.False(input.IsLookPressed());

        void MoveTo(float x, float y)
        {
            game.Runtime.Input.MovePointer(game.Runtime.Screen.ToPixel(new Vector2(x, y)));
            game.RunFrames();
        }
    }
}
