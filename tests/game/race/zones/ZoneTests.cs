/*
 * Covers the things on a track that push, lift, reveal or tilt: traps, bots, acceleration strips,
 * scenery streaming and the rotation restrictor. The pushing tests put their obstacle on an empty
 * plain, ride into it and compare speed or distance with a range, because drag and braking blur
 * the exact values. The restrictor tests need no race and use a small scene or a plain function
 * call.
 */
using Hoverfair.Content;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Race;

public sealed class ZoneTests
{
    private static readonly Vector3 WallSize = new(2, 30, 60);

    /// <summary>
    /// The weaker trap is felt at about five sixths of its force, 3333 of 4000, while the stronger
    /// one is felt in full.
    /// </summary>
    [Theory]
    [InlineData(4000, 3333)]
    [InlineData(6000, 6000)]
    public void ATrapThrowsThePlayerBackOnceAndTheBrakeLetsIt(float force, float felt)
    {
        using var track = Racetrack.OnThePlain();
        track.AddBox(new Vector3(100, 0, 0), WallSize, Layers.Trap).Add(new CollisionPusher { _pushForce = force });
        // Runs after the box is added, because it works on the pushers it finds in the scene.
        new PusherTrapTriggerGenerator { SwitchToConfirmGeneration = true }.Generate(track.Game.Scene);
        int knocks = 0;
        track.Board.TrapEffects += () => knocks++;

        track.Game.Hold(Key.W);
        track.Game.RunUntil(() => knocks > 0);
        track.Game.Hold(Key.W, isDown: false);
        track.Game.RunFor(0.9f);

        // A force acting for one physics step gives a speed of force times step, and linear drag
        // ends that motion after speed divided by drag.
        float unbraked = felt * Clock.PhysicsStep / track.Body.Drag.X;
        Assert.Equal(1, knocks);
        // The wall is 2 thick around 100, so its near face is at 99, and 97.5 allows 1.5 for the
        // board. Braking may shorten the throw by up to 15 percent.
        Assert.InRange(97.5f - track.Body.Position.X, 0.85f * unbraked, unbraked);
    }

    [Fact]
    public void RunningIntoABotThrowsItOnwardAndUpAndCostsThePlayerNothing()
    {
        using var track = Racetrack.OnThePlain();
        track.ReachTopSpeed();
        SceneObject bot = track.Bots[0].Object;
        // Without its path follower the bot stays put until it is hit.
        bot.Get<PathFollower>().Enabled = false;
        bot.Position = track.Body.Position + Direction.Right * 40;
        bot.Get<RigidBody>().Velocity = default;
        int pushes = 0;
        track.Board.Object.FindAll<RacerPusher>().Single().OnPush += () => pushes++;

        track.Game.RunUntil(() => pushes > 0, seconds: 1);
        track.Game.RunFor(0.1f);

        Assert.True(bot.Get<RigidBody>().Velocity is { X: > 60, Y: > 20 });
        // The same range that the strip test expects once its boost has worn off, so the hit
        // leaves the player at ordinary top speed.
        Assert.InRange(track.Body.Velocity.X, 80, 95);
    }

    [Fact]
    public void AStripPushesByTheDistanceBetweenItsPointsForAsLongAsThePlayerIsOnIt()
    {
        using var track = Racetrack.OnThePlain();
        SceneObject strip = track.AddBox(new Vector3(400, 0, 0), new Vector3(60, 6, 20), Layers.Zone, isTrigger: true);
        strip.Add(
            new AccelerationTrack
            {
                _accelerationForce = 20,
                _startCoordinatePoint = strip,
                _endCoordinatePoint = strip.AddChild("End", Direction.Right * 10),
            }
        );

        track.ReachTopSpeed();
        // The strip is 60 long around 400, so it ends at 430 and the speed is read just as the
        // board leaves it.
        track.Game.RunUntil(() => track.Body.Position.X > 430);
        Assert.InRange(track.Body.Velocity.X, 125, 145);
        track.Game.RunFor(1.5f);
        Assert.InRange(track.Body.Velocity.X, 80, 95);
    }

    [Fact]
    public void SceneryIsShownInAWindowThatMovesWithThePlayer()
    {
        using var track = new Racetrack(setup: new GameSetup { Checkpoint = 5 });
        var streaming = track.Game.Get<EnvironmentRenderHandler>();
        (int back, int ahead) = (streaming._backRenderDistance, streaming._forwardRenderDistance);
        track.Game.RunFor(0.1f);

        track.Game.Touch(6);
        // After a touch the rear edge lies one checkpoint further forward than after a skip. With
        // 2 back and 3 ahead, touching 6 shows 5 to 9, while skipping to 1 shows up to 4.
        AssertShown(from: 6 - back + 1, to: 6 + ahead);
        streaming.OnDevelopmentSkip(1);
        AssertShown(from: 1 - back, to: 1 + ahead);

        void AssertShown(int from, int to) =>
            Assert.All(
                track.Checkpoints,
                checkpoint =>
                    Assert.Equal(
                        checkpoint.Index >= from && checkpoint.Index <= to,
                        checkpoint._relatedGameObjects![0].Active
                    )
            );
    }

    [Theory]
    [InlineData(50, 0, 0, 30, 0, 0)]
    [InlineData(0, 0, -50, 0, 0, -20)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 250, 0, 0, 250, 0)]
    public void ClampingLimitsEachAxisAndSurvivesAHalfTurn(float x, float y, float z, float toX, float toY, float toZ)
    {
        // The half turn is written out so that its w is exactly zero, which breaks a clamp that
        // divides by w. Rounding in the Euler conversion could hide that.
        Quaternion turn = y == 180 ? new Quaternion(0, 1, 0, 0) : Rotations.FromEuler(x, y, z);

        Quaternion clamped = RotationRestrictor.ClampRotation(turn, new Vector3(30, 360, 20));

        Assert.InRange(clamped.DegreesTo(Rotations.FromEuler(toX, toY, toZ)), 0, 0.1f);
    }

    /// <summary>
    /// At height 5 the slope is within reach and the model takes on its roll of 15 degrees; at 50
    /// it finds no ground and stays level.
    /// </summary>
    [Theory]
    [InlineData(5, 15)]
    [InlineData(50, 0)]
    public void ARestrictorLinesUpWithASlopeAndStaysAsItIsWithoutOne(float height, float roll)
    {
        using var host = HeadlessHost.WithScene(scene =>
        {
            scene
                .Add(new SceneObject("Slope") { LocalEuler = new Vector3(0, 0, 15) })
                .Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
            scene
                .Add("Model", Direction.Up * height)
                .Add(new RotationRestrictor { _layerMask = LayerMask.All, _speed = 10 });
        });
        // Two seconds give the gradual turn time to settle within a tenth of a degree.
        host.RunFor(2);

        Assert.Equal(roll, host.Get<RotationRestrictor>().Object.Euler.Z, 0.1f);
    }
}
