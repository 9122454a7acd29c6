/*
 * Checks a camera rig that orbits a ball at a distance of 20. Start builds the scene and runs one
 * frame, so the rig has already placed the camera when a test reads it. The tests then change the
 * rig's axes, a wall or the target, run more frames and compare the camera's place with one worked
 * out by hand.
 */
using Hoverfair.Engine.Cameras;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Tests;

public sealed class FreeLookRigTests
{
    private const float Distance = 20;

    [Fact]
    public void ItOrbitsByItsAxesAndRecentresOnlyThePitchAndOnlyWhenAsked()
    {
        using HeadlessHost host = Start();
        var rig = host.Get<FreeLookRig>();

        (rig.Horizontal, rig.Vertical, rig.RecentersVertically) = (90, 500, false);
        host.RunFor(2);
        // Horizontal is the angle to reach and not a speed, as two seconds at 90 end at 90. The
        // vertical 500 is beyond the rig's range and ends at 60.
        Assert.Equal(0, Vector3.Distance(new Vector3(60, 90, 0), rig.Object.Euler), 0.1f);
        // Going the full distance forward from the camera must end at the target, which rests at
        // the origin.
        Assert.Equal(0, (rig.Object.Position + rig.Object.Forward * Distance).Length(), 0.01f);

        rig.RecentersVertically = true;
        host.RunFor(4);
        // The pitch goes back to 15 while the yaw keeps its 90.
        Assert.Equal(0, Vector3.Distance(new Vector3(15, 90, 0), rig.Object.Euler), 0.1f);
    }

    [Fact]
    public void ItComesInFrontOfAWallAtOnceAndBacksOutWhenThatIsGone()
    {
        using HeadlessHost host = Start();
        SceneObject camera = host.Get<Camera>().Object;

        SceneObject wall = host.Scene.AddBox(new Vector3(0, 0, -10), new Vector3(50, 50, 2));
        host.RunFrames();
        // The wall is 2 thick about Z -10, so its near face is at -9 and the camera must stand
        // about 1 in front of it after a single frame.
        Assert.Equal(-8, camera.Position.Z, 0.05f);

        wall.Active = false;
        // Backing out is gradual, unlike coming in, and is given three seconds.
        host.RunFor(3);
        Assert.Equal(Distance, camera.Position.Length(), 0.05f);
    }

    [Fact]
    public void ItWaitsForAHiddenTargetAndStartsAfreshTheWayTheCameraWasPut()
    {
        using HeadlessHost host = Start();
        var rig = host.Get<FreeLookRig>();
        Vector3 before = rig.Object.Position;

        rig.Target.Active = false;
        rig.Target.Position = new Vector3(500, 0, 0);
        host.RunFor(1);
        Assert.Equal(before, rig.Object.Position);

        (rig.Object.Position, rig.Object.Euler, rig.Target.Active) = (rig.Target.Position, new Vector3(0, 90, 0), true);
        host.RunFrames();
        // The rig takes its yaw of 90 from the camera and looks along X at its resting pitch of
        // 15, so it stands 20 * cos 15 = 19.32 behind the target, at X 480.68. One frame is
        // enough, so no lag from the old place may remain.
        Assert.Equal(500 - Distance * MathF.Cos(float.DegreesToRadians(15)), rig.Object.Position.X, 0.01f);
    }

    [Fact]
    public void UnevenFramesDoNotShakeItAgainstASteadyTarget()
    {
        using HeadlessHost host = Start();
        var rig = host.Get<FreeLookRig>();
        host.Get<RigidBody>().Velocity = new Vector3(30, 0, 90);
        // The follow lag of 0.1 settles in this time, after which the offset to a target at
        // constant velocity should stay the same.
        host.RunFor(2);
        Vector3 offset = rig.Object.Position - rig.Target.Position;

        var chance = new Chance(1);
        for (int frame = 0; frame < 100; frame++)
        {
            // These frames last from a fifth of a physics step of 0.02 seconds to two and a half
            // steps, so some hold no step and others several.
            host.Runtime.RunFrame(chance.Between(0.004f, 0.05f));
            Assert.Equal(0, Vector3.Distance(offset, rig.Object.Position - rig.Target.Position), 0.01f);
        }
    }

    private static HeadlessHost Start()
    {
        HeadlessHost host = Playground.Start(scene =>
        {
            SceneObject camera = scene.Add("Camera");
            camera.Add(new Camera());
            camera.Add(
                new FreeLookRig
                {
                    Target = scene.AddBall(default).Object,
                    Distance = Distance,
                    Lag = new Vector3(0.1f),
                    Obstacles = LayerMask.Of(Playground.Obstacle),
                }
            );
        });
        host.RunFrames();
        return host;
    }
}
