/*
 * Checks how rigid bodies take forces, move, are drawn between steps and slide over roads and
 * walls. Each test builds a scene through Playground, sets a force or velocity, and runs frames
 * that mostly hold one physics step each. Several scenes lie near X 9000, where neighbouring
 * floats are about 0.001 apart, so that rounding in contacts has a chance to show.
 */
using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Tests;

public sealed class RigidBodyTests
{
    /// <summary>
    /// With force 100, mass 4 and a step of 0.02, the speeds are 100 / 4 * 0.02 = 0.5, 100 * 0.02 =
    /// 2, 100 / 4 = 25 and 100. Two modes heed the mass and two heed the step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Continuous, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 25)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void AForceActsOnceAndInTheVeryNextStep(ForceMode mode, float speed)
    {
        using var host = Playground.Start(scene =>
            scene.AddBall(default, new RigidBody { Mass = 4, UsesGravity = false })
        );
        var body = host.Get<RigidBody>();

        body.AddForce(Direction.Right * 100, mode);
        host.RunFrames();
        // The new speed already moves the body in the same step, so velocity has to be updated
        // before position.
        Assert.Equal(speed * Clock.PhysicsStep, body.Position.X, 1e-4);
        host.RunFrames(5);
        // Five more steps leave the speed alone, so the force was used up and not applied again.
        Assert.Equal(speed, body.Velocity.X, 1e-4);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void AForceOffTheCentreOfMassTurnsABodyThatMayTurn(float centerHeight, bool isLocked, bool turns)
    {
        using var host = Playground.Start(scene =>
            scene.AddBall(default, new RigidBody { UsesGravity = false, LocksTurning = isLocked })
        );
        var body = host.Get<RigidBody>();
        body.CenterOfMass = Direction.Up * centerHeight;

        // The push acts at height 1, so its arm is 1 less the height of the centre of mass. With
        // the centre at height 1 there is no arm and hence no turn.
        body.AddForceAt(Direction.Right, Direction.Up, ForceMode.Impulse);
        host.RunFor(0.5f);

        // The speed gained is the same whether or not the push also turns the body.
        Assert.Equal(1, body.Velocity.X, 1e-4);
        Assert.Equal(turns, body.Object.Up.X > 0.1f);
    }

    [Fact]
    public void AKinematicBodyReportsItsVelocityAndKeepsItWhenLetGo()
    {
        using var host = Playground.Start(scene => scene.AddBall(default, new RigidBody { IsKinematic = true }));
        var body = host.Get<RigidBody>();

        body.AddForce(Direction.Up * 99, ForceMode.Impulse);
        host.RunFrames();
        Assert.Equal(default, body.Velocity);

        // Moving 2 within a step of 0.02 seconds makes a velocity of 100.
        body.MoveTo(new Vector3(2, 0, 0), Quaternion.Identity);
        host.RunFrames();
        Assert.Equal(100, body.Velocity.X, 1e-3);

        body.IsKinematic = false;
        host.RunFrames();
        // The released body carries on at 100, which adds another 2 in one step.
        Assert.Equal(4, body.Position.X, 1e-3);
        // Falling shows that the upward impulse from before was dropped and not saved up for the
        // release.
        Assert.True(body.Velocity.Y < 0);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ABodyIsDrawnMovingEvenlyAlsoAfterATeleport(int framesPerSecond)
    {
        // At 144 frames a second many frames hold no step, and at 30 some hold two, so even
        // movement needs positions worked out between steps.
        using var host = Playground.Start(scene => scene.AddBall(default), framesPerSecond);
        var body = host.Get<RigidBody>();
        body.Velocity = Direction.Right * 90;

        foreach (float start in (float[])[0, 500])
        {
            body.Object.Position = Direction.Right * start;
            host.RunFrames();
            // Right after the jump the body has to be within one frame's travel of its new place.
            // Blending from the old place would put it outside.
            Assert.InRange(body.Object.Position.X, start, start + 90 * host.FrameLength);
            host.RunFor(0.1f);
            for (int frame = 0; frame < 50; frame++)
            {
                float before = body.Object.Position.X;
                host.RunFrames();
                Assert.Equal(90 * host.FrameLength, body.Object.Position.X - before, 1e-2);
            }
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 9000)]
    [InlineData(8, 9000)]
    public void ABallRidesOverSeamsAndHillsWithoutASnag(float swell, float start)
    {
        // The hills rise from 0 to twice the swell, 16 for a swell of 8, over a wave of 400. The
        // slope is zero at the start, so the ball begins on level ground.
        float Height(float x) => swell * (1 - MathF.Cos((x - start) / 400 * MathF.Tau));
        using var host = Playground.Start(scene =>
        {
            // Each stretch of 100 is a mesh of its own, so the ball crosses seams between
            // colliders as well as between faces.
            for (float from = start - 100; from < start + 1500; from += 100)
                scene.AddRoad(from, from + 100, x => new Vector3(x, Height(x), 0));
            var body = new RigidBody
            {
                Gravity = 60,
                Drag = new Vector3(3, 0, 3),
                LocksTurning = true,
            };
            scene
                .AddBall(new Vector3(start, Playground.Radius, -10), body)
                .Object.OnEachStep(() => body.AddForce(new Vector3(270, 0, 3)));
        });
        var ball = host.Get<RigidBody>();
        // Push and drag come close to balance in this time, so later jumps in velocity stem from
        // the road.
        host.RunFor(2);

        for (int step = 0; step < 600; step++)
        {
            Vector3 before = ball.Velocity;
            host.RunFrames();
            Assert.InRange(ball.Position.Y - Height(ball.Position.X) - Playground.Radius, -0.15f, 0.2f);
            // On the flat a change above 0.3 in one step would be a snag. Hills turn the velocity
            // by themselves, so more is allowed there.
            Assert.InRange(Vector3.Distance(before, ball.Velocity), 0, swell == 0 ? 0.3f : 4);
        }
    }

    [Fact]
    public void AHardLandingNeitherSinksIntoTheRoadNorCostsSpeed()
    {
        const float Start = 9000;
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(Start - 10, Start + 300, width: 400);
            // Heights 0.73 apart make the balls meet the road at different depths within a step.
            // They stand 8 apart, too far to touch each other.
            for (int i = 0; i < 40; i++)
                scene.AddBall(
                    new Vector3(Start, 20 + i * 0.73f, i * 8 - 160),
                    new RigidBody { Gravity = 100, LocksTurning = true }
                );
        });
        RigidBody[] balls = [.. host.Scene.FindAll<RigidBody>()];
        Array.ForEach(balls, ball => ball.Velocity = Direction.Right * 88);

        // The highest ball falls about 47, which takes just under a second at gravity 100, so all
        // of them land within these 1.5 seconds.
        for (int step = 0; step < 75; step++)
        {
            host.RunFrames();
            Assert.All(balls, ball => Assert.InRange(ball.Position.Y, Playground.Radius - 0.2f, 50));
            Assert.All(balls, ball => Assert.InRange(ball.Velocity.X, 87, 89));
        }
    }

    [Fact]
    public void ABallPressedAgainstAWallOfBoxesSlidesAlongIt()
    {
        using var host = Playground.Start(scene =>
        {
            // Boxes 10 long stand end to end, so the ball passes a joint every 10. The wall
            // reaches to X 9395, beyond the 352 that the ball travels.
            for (int i = 0; i < 40; i++)
                scene.AddBox(new Vector3(9000 + i * 10, 0, 3), new Vector3(10, 20, 1.6f));
            RigidBody body = scene.AddBall(new Vector3(9000, 0, 0));
            body.Velocity = Direction.Right * 88;
            body.Object.OnEachStep(() => body.AddForce(Direction.Forward * 200));
        });
        host.RunFor(4);

        Assert.Equal(88, host.Get<RigidBody>().Velocity.X, 0.1f);
        // The wall's face is at Z 3 - 0.8 = 2.2, so a ball resting against it has its centre at
        // 0.7.
        Assert.Equal(0.7f, host.Get<RigidBody>().Position.Z, 0.05f);
    }

    [Fact]
    public void TheSameSceneRunsTheSameTwiceAndAllocatesNothing()
    {
        // The final positions must match exactly, with no tolerance, between two hosts built
        // alike.
        Assert.Equal(Run(), Run());

        static Vector3[] Run()
        {
            using var host = Playground.Start(scene =>
            {
                // The road is a valley, which keeps the balls rolling back through the trigger at
                // its bottom and meeting each other.
                scene.AddRoad(-400, 400, x => new Vector3(x, x * x / 400, 0), width: 900);
                scene.AddBox(default, new Vector3(9), isTrigger: true).Add(new Feeler());
                for (int i = 0; i < 6; i++)
                    scene.AddBall(new Vector3(i * 20 - 47, 12, i * 0.2f), new RigidBody());
            });
            // A long run first lets lists grow and code get compiled, so that this does not count
            // as allocation below.
            host.RunFor(20);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFor(4);
            // Four seconds are 200 steps, so even one small object of 24 bytes per step would come
            // to 4800 and fail.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
            return [.. host.Scene.FindAll<RigidBody>().Select(body => body.Position)];
        }
    }
}
