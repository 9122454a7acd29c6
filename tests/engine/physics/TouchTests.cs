/*
 * Checks when physics reports touches and what casts and overlaps find. The tests place balls and
 * thin sheets or moving boxes through Playground, hang a Feeler on one side and compare its counts
 * after a known number of steps. Many cases move things further in one step than they are thick,
 * so a check of end positions alone could miss the touch. One test loads a second scene to see
 * that physics lets go of the first.
 */
using System.Runtime.CompilerServices;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// The sheet is 0.5 thick, so its faces lie 0.25 to either side of its centre.
    /// </summary>
    private static readonly Vector3 Sheet = new(0.5f, 20, 20);

    /// <summary>
    /// In one step the ball moves 3 at speed 150 and 8 at 400, against a sheet of 0.5. The
    /// trigger's places differ in how they fall between the ends of steps.
    /// </summary>
    [Theory]
    [InlineData(150, 20)]
    [InlineData(150, 21.3f)]
    [InlineData(400, 22.6f)]
    public void AFastBodySetsOffAThinTriggerAndIsStoppedByAThinWall(float speed, float triggerX)
    {
        Feeler trigger = new(),
            wall = new();
        using var host = Playground.Start(scene =>
        {
            scene.AddBall(default).Velocity = Direction.Right * speed;
            scene.AddBox(new Vector3(triggerX, 0, 0), Sheet, isTrigger: true).Add(trigger);
            scene.AddBox(new Vector3(50, 0, 0), Sheet).Add(wall);
        });
        host.RunFor(1);

        Assert.Equal(1, trigger.Entries);
        // The wall's near face is at 50 - 0.25 = 49.75, and the ball stops one radius short of it,
        // at 48.25.
        Assert.Equal(49.75f, Assert.Single(wall.Contacts).X, 0.1f);
        Assert.Equal(49.75f - Playground.Radius, host.Get<RigidBody>().Position.X, 0.1f);
    }

    [Fact]
    public void AKinematicMoveSweepsButATeleportDoesNot()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddBall(default, new RigidBody { IsKinematic = true }).Object.Add(new Feeler());
            scene.AddBox(new Vector3(5, 0, 0), Sheet, isTrigger: true);
        });
        (var body, var feeler) = (host.Get<RigidBody>(), host.Get<Feeler>());

        // The jump from 0 to 10 passes the trigger at 5, but the ball overlaps it at neither end,
        // so nothing may be reported.
        body.Object.Position = new Vector3(10, 0, 0);
        host.RunFrames(2);
        Assert.Equal(0, feeler.Entries);

        // This goes back over the same way within one step, but as a movement, so the trigger in
        // between counts.
        body.MoveTo(default, Quaternion.Identity);
        host.RunFrames(2);
        Assert.Equal(1, feeler.Entries);
    }

    [Fact]
    public void AnOverlapIsReportedInEveryStepAndBeginsAnewWithACollider()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddBall(default);
            scene.AddBox(default, Sheet, isTrigger: true).Add(new Feeler());
        });
        host.RunFrames(3);
        // No step runs between off and on, yet the touch must end here and begin again with the
        // next step.
        host.Get<SphereCollider>().Enabled = false;
        host.Get<SphereCollider>().Enabled = true;
        host.RunFrames(2);

        // Three steps and then two give five stays. The first step of each run is also an entry.
        Assert.Equal((2, 5), (host.Get<Feeler>().Entries, host.Get<Feeler>().Stays));
    }

    [Fact]
    public void NoTouchHoldsOnToASceneThatHasClosed()
    {
        var app = new AppDefinition();
        app.Scenes.Add(
            new(
                "Touching",
                scene =>
                {
                    scene.AddBall(default);
                    scene.AddBox(default, Sheet, isTrigger: true).Add(new Feeler());
                }
            )
        );
        app.Scenes.Add(new("Empty", _ => { }));
        using var host = new HeadlessHost(app, new HeadlessOptions { FramesPerSecond = 50 });
        host.RunFrames(6);
        // This makes sure that physics really held a touch before the scene closes. Otherwise the
        // test could pass without proving anything.
        Assert.True(host.Get<Feeler>().Stays > 2);

        // The next scene is built at the end of this frame, before another step.
        WeakReference ball = LoadEmptyScene(host);
        GC.Collect();
        // A touch still stored in the physics world would keep the ball's object alive.
        Assert.False(ball.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinningBarWithoutABodyStrikesABallAtRest(bool isTrigger)
    {
        using var host = Playground.Start(scene =>
        {
            // The ball at Z -18 is within reach of the bar's end at 20. With turns of 20 degrees
            // the bar passes it between 80 and 100 degrees, and at both it is 18 * sin 10 = 3.1
            // away, more than the 1.75 at which they touch. The turn itself has to be swept.
            scene.AddBall(new Vector3(0, 0, -18));
            SceneObject bar = scene.AddBox(default, new Vector3(40, 2, 0.5f), isTrigger);
            bar.Add(new Feeler());
            bar.OnEachStep(() => bar.Turn(Direction.Up, 20));
        });
        // Eight turns make 160 degrees, so only one end of the bar comes by and a single touch is
        // expected.
        host.RunFrames(8);

        var feeler = host.Get<Feeler>();
        Assert.Equal(1, isTrigger ? feeler.Entries : feeler.Contacts.Count);
        // A trigger reports the ball but leaves it at rest, while a solid bar knocks it away.
        Assert.Equal(!isTrigger, host.Get<RigidBody>().Velocity.Length() > 100);
    }

    [Fact]
    public void NoGlancingBlowTurnsABallAsideUnreported()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddBall(default).Object.Add(new Feeler());
            SceneObject mallet = scene.AddBox(default, new Vector3(8, 8, 12));
            mallet.OnEachStep(() =>
                mallet.Position = Direction.Forward * 20 * MathF.Sin(3 * Runtime.Current.Clock.Time)
            );
        });
        (var ball, var feeler, var chance) = (host.Get<RigidBody>(), host.Get<Feeler>(), new Chance(1));

        // The random starts and the swinging mallet make each pass meet it differently, from a
        // full hit to a graze or a miss.
        for (int pass = 0; pass < 1000; pass++)
        {
            feeler.Contacts.Clear();
            // The ball starts clear of the mallet's side at X -4. In 14 steps it travels 88 * 0.28
            // = 24.6, enough to come out wholly beyond the other side at X 4.
            ball.Object.Position = new Vector3(chance.Between(-14, -10), 0, chance.Between(-20, 20));
            ball.Velocity = Direction.Right * 88;
            host.RunFrames(14);
            // An exactly unchanged velocity means a miss. Any other needs a contact to account for
            // it, however slight the change.
            Assert.True(ball.Velocity == Direction.Right * 88 || feeler.Contacts.Count > 0, $"Pass {pass}");
        }
    }

    /// <summary>Apart, so that no local of the test keeps the ball.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadEmptyScene(HeadlessHost host)
    {
        // The weak reference lets the test ask later whether the object is alive without keeping
        // it so.
        var ball = new WeakReference(host.Get<SphereCollider>().Object);
        host.Runtime.Scenes.Load("Empty");
        host.RunFrames(1);
        return ball;
    }

    [Fact]
    public void CollidersOnLayersThatDoNotMeetIgnoreEachOther()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddBall(default).Object.Add(new Feeler());
            scene.AddBox(new Vector3(10, 0, 0), Sheet, isTrigger: true);
            scene.AddBox(new Vector3(20, 0, 0), Sheet);
        });
        // The mask is changed on the ball alone, so one side's refusal must be enough.
        host.Get<SphereCollider>().Meets = LayerMask.All.Without(Playground.Obstacle);
        host.Get<RigidBody>().Velocity = Direction.Right * 50;
        host.RunFor(1);

        // At speed 50 the ball is at 50 after one second, having passed both sheets without losing
        // speed.
        Assert.Equal(50, host.Get<RigidBody>().Position.X, 0.1f);
        Assert.Equal((0, 0), (host.Get<Feeler>().Entries, host.Get<Feeler>().Contacts.Count));
    }

    [Fact]
    public void CastsAndOverlapsSeeOnlySolidCollidersOfTheirLayers()
    {
        using var host = Playground.Start(scene =>
        {
            scene.AddRoad(-50, 50);
            scene.AddBox(new Vector3(0, 4, 0), new Vector3(4, 2, 4));
            scene.AddBox(new Vector3(0, 8, 0), new Vector3(4, 2, 4), isTrigger: true);
        });
        PhysicsWorld physics = host.Runtime.Physics;
        (Vector3 above, LayerMask ground) = (new Vector3(0, 20, 0), LayerMask.Of(Playground.Ground));

        // The mask holds just the ground, so the ray goes through both boxes and meets the road 20
        // below.
        Assert.True(physics.CastRay(above, Direction.Down, 30, ground, out Hit hit));
        Assert.Equal(("Road", 20, Direction.Up), (hit.Collider.Object.Name, MathF.Round(hit.Distance, 3), hit.Normal));
        // A length of 19 ends one above the road.
        Assert.False(physics.CastRay(above, Direction.Down, 19, ground, out _));

        Assert.True(physics.CastSphere(above, 1, Direction.Down, 30, LayerMask.All, out hit));
        // The sphere passes the trigger and rests on the solid box, whose top is at 5. Its centre
        // is then at 6, having travelled 14, while the hit point is on the surface.
        Assert.Equal(14, hit.Distance, 0.01f);
        Assert.Equal(5, hit.Point.Y, 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);

        List<Collider> found = [];
        Assert.True(physics.OverlapBox(default, new Vector3(20), LayerMask.All, found));
        // The trigger is also named Box, so a second Box here would mean that it was found. The
        // names are sorted because the order of finding does not matter.
        Assert.Equal(["Box", "Road"], found.Select(collider => collider.Object.Name).Order());
        // This small box floats between the road at 0 and the solid box's underside at 3, touching
        // neither.
        Assert.False(physics.OverlapBox(new Vector3(0, 1.1f, 0), Vector3.One, LayerMask.All, found));
    }
}
