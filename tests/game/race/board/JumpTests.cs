/*
 * Measures jumps on the flat plain of a running race: their size at several frame rates, and which
 * presses of the jump key count. Each test builds its own track, so key state and charges start
 * afresh.
 */
using Hoverfair.Engine.Input;

namespace Hoverfair.Tests.Game.Race;

public sealed class JumpTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AJumpAtTopSpeedHasTheSizeThatTheLevelsAreBuiltFor(int framesPerSecond)
    {
        using var track = Racetrack.OnThePlain(framesPerSecond);
        track.ReachTopSpeed();
        Vector3 takeOff = track.Body.Position;
        float height = 0;

        track.Game.Tap(Key.Space);
        // Without the height condition the wait would end at once, as the board is still grounded
        // when the key goes down.
        track.Game.RunUntil(() =>
        {
            height = MathF.Max(height, track.Body.Position.Y - takeOff.Y);
            return height > 1 && track.IsGrounded;
        });

        Assert.InRange(height, 10.5f, 12.5f);
        Assert.InRange(track.Body.Position.X - takeOff.X, 80, 92);
    }

    [Theory]
    [InlineData(0.4f, false, 1)]
    [InlineData(0.85f, false, 2)]
    [InlineData(0.4f, true, 2)]
    public void ASecondPressCountsJustBeforeLandingOrWithTheDoubleJump(float after, bool hasBonus, int expected)
    {
        using var track = Racetrack.OnThePlain();
        int jumps = 0;
        track.Board.OnJump += () => jumps++;
        if (hasBonus)
            track.Game.Tap(Key.Digit1);
        // The presses fall at 0, 0.4 and 0.65 s in the first row. At 0.85 s the board is about to
        // land, so the press is kept and becomes a second jump.
        track.Game.RunFrames();

        // The third press comes in the air, with every charge spent.
        foreach (float pause in (float[])[after, 0.25f, 2])
        {
            track.Game.Tap(Key.Space);
            track.Game.RunFor(pause);
        }

        Assert.Equal(expected, jumps);
    }

    [Theory]
    [InlineData(0.06f, true)]
    [InlineData(0.2f, false)]
    public void APressCountsForAMomentAfterTheEdge(float late, bool jumps)
    {
        using var track = Racetrack.OnThePlain(endsAt: 60);
        track.Game.Hold(Key.W);
        track.Game.RunUntil(() => !track.IsGrounded);
        track.Game.RunFor(late);

        track.Game.Tap(Key.Space);
        track.Game.RunFor(0.1f);

        // A fall has no upward speed, so more than 30 can only come from a jump.
        Assert.Equal(jumps, track.Body.Velocity.Y > 30);
    }
}
