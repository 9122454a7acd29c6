/*
 * Drives followers along roads built from meshes and boxes and checks their line, speed and
 * contacts. AddFollower makes a ball with a PathFollower that heads along X, and lets the
 * followers of a scene share one RoadMap. Each test lays its road and obstacles, adds followers,
 * runs the host and reads the bodies, or a Feeler where touches matter.
 */
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Tests;

public sealed class PathFollowerTests
{
    private const float Speed = 90;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItKeepsToAWindingHillyRoadAtFullSpeed(bool isKinematic)
    {
        static Vector3 Middle(float x) => new(x, 6 * MathF.Sin(x / 90), 40 * MathF.Sin(x / 130));
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(-20, 1500, Middle, width: 30);
            AddFollower(scene, default, lane: 0.6f, isKinematic);
        });
        var body = host.Get<RigidBody>();
        // At an acceleration of 170 the speed of 90 is reached in about 0.53 seconds, so the
        // checks begin at full speed.
        host.RunFor(1);

        while (body.Position.X < 1400)
        {
            host.RunFrames();
            Vector3 offset = body.Position - Middle(body.Position.X);
            Assert.Equal(Playground.Radius, offset.Y, 0.2f);
            // The road reaches 15 to either side, so a ball of radius 1.5 within 13 of the middle
            // is wholly above it.
            Assert.InRange(offset.Z, -13, 13);
            Assert.Equal(Speed, body.Velocity.Length(), 3f);
        }
    }

    [Fact]
    public void ItGoesRoundObstaclesAndLinesUpWithTheLandingBeforeItRidesOffAnEdge()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(-20, 600);
            // The landing lies beyond a gap of 50 and covers Z 8 to 24, so a follower that leaves
            // the first road near its middle would miss it or catch its edge.
            scene.AddRoad(650, 900, x => new Vector3(x, 0, 16), width: 16);
            // This box covers Z -9 to 25 and leaves the way open on the negative side. The next
            // covers -25 to 9, so the follower has to swerve across the road between them.
            scene.AddBox(new Vector3(200, 3, 8), new Vector3(6, 6, 34));
            scene.AddBox(new Vector3(330, 3, -8), new Vector3(6, 6, 34));
            AddFollower(scene, default, lane: -0.3f).Object.Add(new Feeler());
        });
        var body = host.Get<RigidBody>();

        // A straight run with the start from rest takes about 7 seconds, so the limit leaves
        // roughly half a second for the detours. At X 610 the ball has already left the edge at
        // 600.
        host.RunUntil(() => body.Position.X > 610, seconds: 7.6f);

        Assert.DoesNotContain(host.Get<Feeler>().Contacts, point => point.X > 100);
        Assert.InRange(body.Position.Z, 10, 22);
        Assert.Equal(Speed, body.Velocity.Length(), 2f);
    }

    [Fact]
    public void AWallAcrossTheRoadStopsIt()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(-20, 300);
            // The wall is 60 wide on a road of 50, so there is no way round. Its near face is at
            // 99.5, where a touching ball has its centre at 98.
            scene.AddBox(new Vector3(100, 3, 0), new Vector3(1, 6, 60));
            AddFollower(scene, default, lane: 0);
        });
        host.RunFor(4);

        Assert.InRange(host.Get<RigidBody>().Position.X, 95, 99);
    }

    [Fact]
    public void TwoThatStartTogetherPartIntoLanes()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(-20, 500);
            AddFollower(scene, default, lane: 0.05f);
            AddFollower(scene, default, lane: -0.05f);
        });
        host.RunFor(3);

        RigidBody[] bodies = [.. host.Scene.FindAll<RigidBody>()];
        // Both start at one point with lanes that differ by just 0.1. Balls 3 across need a gap of
        // 3 to clear each other, and at least 6 is asked.
        Assert.InRange(MathF.Abs(bodies[0].Position.Z - bodies[1].Position.Z), 6, 16);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ItMissesADoorThatWillHaveSlidIntoItsLaneIfItMindsHazards(bool minds, int contacts)
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(-20, 500);
            SceneObject door = scene.AddBox(default, new Vector3(2, 10, 18));
            // Off the map's obstacle layer, the door can make itself known to the follower through
            // its forecast.
            door.Layer = 0;
            door.Add(new SlidingDoor());
            door.Add(new Feeler());
            AddFollower(scene, default, lane: 0).Object.Get<PathFollower>().MindsHazards = minds;
        });
        host.RunFor(4);

        Assert.Equal(contacts, host.Get<Feeler>().Contacts.Count);
    }

    private static RigidBody AddFollower(Scene scene, Vector3 ground, float lane, bool isKinematic = true)
    {
        // The first follower creates the map and later ones find it in the scene.
        RoadMap map =
            scene.FindAll<RoadMap>().FirstOrDefault()
            ?? scene
                .Add("Map")
                .Add(
                    new RoadMap
                    {
                        Ground = LayerMask.Of(Playground.Ground),
                        Obstacles = LayerMask.Of(Playground.Obstacle),
                    }
                );
        RigidBody body = scene.AddBall(
            ground + Direction.Up * Playground.Radius,
            new RigidBody { IsKinematic = isKinematic, LocksTurning = true }
        );
        // A yaw of 90 turns forward to X, the direction in which AddRoad lays its roads.
        body.Object.LocalEuler = new Vector3(0, 90, 0);
        // The destination is a child two ahead of the body, so it moves along with it and is never
        // reached.
        body.Object.Add(
            new PathFollower
            {
                Map = map,
                Destination = body.Object.AddChild("Destination", Direction.Forward * 2),
                Lane = lane,
                MaxSpeed = Speed,
                Acceleration = 170,
                Height = Playground.Radius,
            }
        );
        return body;
    }

    /// <summary>Crosses the middle of the road just as a follower from the start arrives.</summary>
    private sealed class SlidingDoor : Component, IForeseeable
    {
        /// <summary>
        /// The door crosses Z 0 at 2.48 seconds, when a follower from rest arrives: 90 / 170 / 2 =
        /// 0.26 lost in speeding up, plus 200 / 90 = 2.22. One second earlier it is still at Z -25
        /// and clear of the lane.
        /// </summary>
        public (Vector3 Position, Quaternion Rotation) Foresee(float time) =>
            (new Vector3(200, 5, 25 * (time - 2.48f)), Quaternion.Identity);

        /// <summary>
        /// Moving by the forecast itself keeps the door exactly where Foresee said it would be.
        /// </summary>
        protected override void OnPhysicsStep() => Object.Position = Foresee(Clock.Time).Position;
    }
}
