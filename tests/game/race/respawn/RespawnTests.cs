/*
 * Checks where and when the player comes back after a fall, and how long bots cannot knock the
 * board afterwards. Racetrack supplies a running level with its board, body, camera and respawner,
 * and the tests move the board by hand instead of riding it to the spot. Waiting out the respawn
 * has to come before any check of position or facing.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Physics;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Race;

public sealed class RespawnTests
{
    [Fact]
    public void AFallEndsAtTheCheckpointWithBoardAndCameraFacingAlongTheTrack()
    {
        using var track = new Racetrack(setup: new GameSetup { Checkpoint = 2 });
        Vector3 point = track.Checkpoints[2].RespwanPostition.Position;
        // The drag and the braking disturb camera and board first, so the 90 degrees found later
        // must come from the respawn.
        track.Game.Drag(default, new Vector2(300, 100), frames: 30);
        track.Press(Key.S, 0.3f);

        track.Board.Object.Position = point + new Vector3(100, 0, 90);
        string[] events = track.Game.EventsDuring(track.WaitOutRespawn);

        // One fall may report only one respawn, even though the board stays out of bounds for a
        // while.
        Assert.Single(events, sent => sent.StartsWith("Respawn "));
        Assert.Equal(point + Direction.Up, track.Body.Position);
        Assert.Equal(default, track.Body.Velocity);
        Assert.Equal(90, track.Board.Object.Euler.Y, 0.01f);
        Assert.Equal(90, track.Camera.Euler.Y, 0.01f);
        Assert.InRange(point.X - track.Camera.Position.X, 15, 30);

        track.Game.RunFor(0.5f);
        track.Game.Hold(Key.W);
        // Riding on must keep the heading within 5 degrees, which fails if the earlier drag still
        // steers the board.
        for (int frame = 0; frame < 30; frame++)
        {
            track.Game.RunFrames();
            Assert.Equal(90, track.Board.Object.Euler.Y, 5f);
        }
    }

    [Fact]
    public void TooLongInTheAirEndsInARespawnWithoutAKillZone()
    {
        using var track = new Racetrack();
        track.Game.RunFor(0.5f);
        float start = track.Now;

        track.Board.Object.Position = Racetrack.Plain;
        track.Game.RunUntil(() => track.Respawner.IsRespawning);

        Assert.InRange(track.Now - start, 2.5f, 3.5f);
    }

    [Fact]
    public void ALevelNeverStartsAtOrPastItsLastCheckpoint()
    {
        // 99 lies beyond the list. The index is brought down to the last but one, in the saved
        // progress as well as in the respawner, so a list of 10 would give 8.
        using var track = new Racetrack(setup: new GameSetup { Checkpoint = 99 });
        int nextToLast = track.Checkpoints.Length - 2;

        Assert.Equal(nextToLast, GameProbes.Records.ProgressData.CheckpointId);
        Assert.Equal(nextToLast, track.Respawner.CurrentCheckpointIndex);
        Assert.Equal(track.Checkpoints[nextToLast].RespwanPostition.Position.X, track.Body.Position.X);
    }

    [Fact]
    public void ABotKnocksThePlayerOnlyOnceTheBoardHasBeenRiddenForAWhileAfterARespawn()
    {
        using var track = Racetrack.OnThePlain();
        int knocks = 0;
        track.Board.TrapEffects += () => knocks++;
        track.ReachTopSpeed();
        track.Game.Hold(Key.W, isDown: false);
        track.Game.RunFor(0.1f);

        track.Respawner.Respawn();
        track.WaitOutRespawn();
        // Five seconds without riding must not end the protection, so waiting alone is not enough
        // and this first hit does not count.
        track.Game.RunFor(5);
        RunInto(track);
        Assert.Equal(0, knocks);

        track.Board.Object.Position = Racetrack.Plain;
        track.ReachTopSpeed();
        // Now the board has been ridden and some time has passed, so the same hit counts once.
        track.Press(Key.W, 0.2f);
        track.Game.RunFor(1);
        RunInto(track);
        Assert.Equal(1, knocks);
    }

    private static void RunInto(Racetrack track)
    {
        SceneObject bot = track.Bots[0].Object;
        // From 4 units behind at a speed of 80, the bot can cover up to 24 units in the 0.3
        // seconds run below, enough to reach the board.
        bot.Position = track.Body.Position + Direction.Left * 4;
        bot.Get<RigidBody>().Velocity = Direction.Right * 80;
        track.Game.RunFor(0.3f);
    }
}
