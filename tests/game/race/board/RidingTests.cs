/*
 * Rides the board with simulated keys and drags and checks speed, steering, camera and smoothness.
 * Most trials use the flat plain, where the course cannot interfere; those about scenery and
 * respawning use the level itself. Keys stay held until they are let go, so a test that calls
 * ReachTopSpeed goes on riding while it steers.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;

namespace Hoverfair.Tests.Game.Race;

public sealed class RidingTests
{
    /// <summary>
    /// The pace events are gathered in order, so the first and last entries show the change from
    /// normal to fast, however often each is raised.
    /// </summary>
    [Fact]
    public void TheBoardRidesAwayFromTheCameraAtItsTopSpeedAndBrakesWhenLetGo()
    {
        using var track = Racetrack.OnThePlain();
        List<string> paces = [];
        track.Board.NormalSpeedMove += () => paces.Add("normal");
        track.Board.FastMoving += () => paces.Add("fast");

        track.ReachTopSpeed();
        Assert.InRange(track.Body.Velocity.X, 80, 95);
        Assert.Equal(0, track.Body.Velocity.Z, 0.1f);
        Assert.Equal(("normal", "fast"), (paces[0], paces[^1]));

        track.Game.Hold(Key.W, isDown: false);
        track.Game.RunFor(1);
        Assert.Equal(0, track.Body.Velocity.Length(), 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AtTopSpeedItChangesLaneToTheRightOfTheScreenAndStraightensWithinASecond(int framesPerSecond)
    {
        using var track = Racetrack.OnThePlain(framesPerSecond);
        track.ReachTopSpeed();
        Vector3 before = track.Body.Position;

        // The short press the other way cancels the sideways speed. Together the three steps last
        // 0.98 s, the second within which the board must be straight again.
        track.Press(Key.D, 0.66f);
        track.Press(Key.A, 0.16f);
        track.Game.RunFor(0.16f);

        Assert.InRange(Vector3.Dot(track.Body.Position - before, track.Camera.Right), 20, 26);
        Assert.InRange(track.Body.Velocity.Z, -4, 4);
        Assert.InRange(track.Body.Velocity.X, 78, 95);
        Assert.Equal(90, track.Board.Object.Euler.Y, 1f);
    }

    [Fact]
    public void ADragTurnsTheCameraAndTheBoardFollowsItTheShortWayRound()
    {
        using var track = Racetrack.OnThePlain();
        // Two drags bring the camera from straight along the course to a heading a little above 0,
        // so that the next drag crosses from there to below 360.
        for (int drag = 0; drag < 2; drag++)
            DragRight(track, -190);
        track.Press(Key.W, 1.5f);
        Assert.InRange(track.Camera.Euler.Y, 5, 40);
        Assert.Equal(track.Camera.Euler.Y, track.Board.Object.Euler.Y, 0.5f);
        Assert.True(Vector3.Dot(track.Body.Velocity.Unit(), track.Board.Object.Forward) > 0.999f);

        DragRight(track, -290);
        track.Game.Hold(Key.W);
        // The short way from about 20 to about 320 degrees passes through 0, where Forward.Z stays
        // positive. The long way passes through 180 and would make it negative.
        for (int frame = 0; frame < 60; frame++)
        {
            track.Game.RunFrames();
            Assert.True(track.Board.Object.Forward.Z > 0.5f);
        }
        Assert.InRange(track.Board.Object.Euler.Y, 290, 355);
    }

    [Fact]
    public void SwungOutOverTheEdgeTheCameraStaysShortOfTheScenery()
    {
        using var track = new Racetrack();
        // Steers to the left side of the course first, so that the swung camera hangs out beyond
        // the edge.
        track.Press(Key.A, 1.5f);

        DragRight(track, 400);

        Assert.InRange(track.Camera.Euler.Y, 150, 200);
        Assert.InRange(track.Camera.Position.Z - Level.All[1].Course.At(track.Body.Position.X).LeftEdge.Z, 0, 6);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void NeitherBoardNorCameraJuddersBeforeOrAfterARespawn(int framesPerSecond)
    {
        using var track = new Racetrack(framesPerSecond);
        AssertSmoothStart();
        track.Respawner.Respawn();
        track.WaitOutRespawn();
        AssertSmoothStart();

        // Compares the speed of each frame with that of the frame before. The first frame has no
        // predecessor, so its difference is null and counts as 0.
        void AssertSmoothStart()
        {
            track.Game.Hold(Key.W);
            track.Game.RunFor(0.5f);
            Vector2? lastSpeeds = null;
            for (float time = 0; time < 0.5f; time += track.Game.FrameLength)
            {
                Vector2 before = Places();
                track.Game.RunFrames();
                Vector2 speeds = (Places() - before) / track.Game.FrameLength;
                // Stepping would show as a change of tens of units a second from one frame to the next.
                Assert.InRange((speeds - lastSpeeds)?.Length() ?? 0, 0, 4);
                lastSpeeds = speeds;
            }
        }

        // Packs the X of board and camera into one vector, so a jolt in either lengthens the
        // difference.
        Vector2 Places() => new(track.Board.Object.Position.X, track.Camera.Position.X);
    }

    /// <summary>
    /// Spreads the drag over 30 frames and then gives the camera 0.3 s to come to rest.
    /// </summary>
    private static void DragRight(Racetrack track, float distance)
    {
        track.Game.Drag(default, new Vector2(distance, 0), frames: 30);
        track.Game.RunFor(0.3f);
    }
}
