/*
 * Checks in which order components are constructed, created, activated, run and torn down, and how
 * one scene takes over from another. A test describes its scenes, lets a headless host run them
 * frame by frame, and the probes in them write their callbacks into one list. Expect compares that
 * list with a line of text and then empties it, so an expectation covers what happened since the
 * previous one or since a Clear. Moving a RunFrames or a Clear therefore changes what the next
 * expectation must say.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void ASceneInjectsEveryoneThenStartsByExecutionOrderThenHierarchy()
    {
        var hidden = new SceneObject("Hidden") { Active = false };
        using var host = HeadlessHost.WithScene(scene =>
        {
            scene.Add("A").Add(new Probe("a", _diary));
            scene.Add(hidden).Add(new Probe("hidden", _diary));
            scene.Add("Early").Add(new EarlyProbe(_diary));
        });
        // Construct runs for all three in the order they were added, before anybody is created.
        // Early was added last but has execution order -1, so it is created and activated ahead of
        // a; hidden is inactive and gets nothing beyond its construct.
        Expect("a construct, hidden construct, early construct, early created, early on, a created, a on");

        host.RunFrames();
        Expect("early first, a first, early frame, a frame");

        hidden.Active = true;
        host.RunFrames();
        Expect("hidden created, hidden on, hidden first, early frame, a frame, hidden frame");
    }

    [Fact]
    public void AnObjectThatDestroysItselfWhenCreatedNeverBecomesActive()
    {
        var copy = new SceneObject("Copy");
        Probe probe = copy.Add(new Probe("p", _diary) { WhenCreated = copy.Destroy });
        using var host = HeadlessHost.WithScene(scene => scene.Add(copy));
        Assert.Null(probe.UnlessDestroyed());

        host.RunFrames();
        Expect("p construct, p created, p destroyed");
        Assert.Empty(host.Scene.Roots);
    }

    [Fact]
    public void ChangesAndExceptionsInTheMiddleOfAFrameDisturbNobodyElse()
    {
        Probe[] probes = [new("a", _diary), new("b", _diary), new("c", _diary)];
        using var host = HeadlessHost.WithScene(scene =>
            Array.ForEach(probes, probe => scene.Add("Object").Add(probe))
        );
        host.RunFrames();
        _diary.Clear();

        // Probe a runs first and meddles with the two after it. b goes off at once, misses its
        // frame and is destroyed at the end; c goes off and on and still gets its frame, in spite
        // of the exception.
        probes[0].EveryFrame = () =>
        {
            probes[1].Object.Destroy();
            probes[2].Enabled = false;
            probes[2].Enabled = true;
            throw new InvalidOperationException("Oops");
        };
        host.RunFrames();

        Expect("a frame, b off, c off, c on, c frame, b destroyed");
        Assert.Equal("Oops", Assert.Single(host.TakeErrors()).Exception!.Message);
    }

    [Fact]
    public void AHeldBackSceneWaitsAndKeptObjectsOutliveTheChange()
    {
        var kept = new SceneObject("Kept");
        // This probe writes to a list of its own, so the expectation below is not mixed with its
        // callbacks.
        kept.Add(new Probe("kept", []) { WhenCreated = kept.KeepAcrossScenes });
        var app = new AppDefinition();
        app.Scenes.Add(new("First", scene => scene.Add(kept).Scene!.Add("Old").Add(new Probe("old", _diary))));
        app.Scenes.Add(new("Second", scene => scene.Add("New").Add(new Probe("new", _diary))));
        using var host = new HeadlessHost(app);

        SceneLoad load = host.Runtime.Scenes.LoadInBackground("Second");
        load.MayActivate = false;
        host.RunFrames(3);
        Assert.Equal((SceneLoad.Ready, 0), (load.Progress, host.Scene.BuildIndex));

        // Had Second been built while it was held back, its construct would be wiped out here and
        // missing from the expectation.
        _diary.Clear();
        load.MayActivate = true;
        host.RunFrames();
        Expect("old frame, old off, old destroyed, new construct, new created, new on");
        Assert.True(kept.IsLive);
    }

    [Fact]
    public void ASceneBuiltOnALoadingThreadShowsItsProgressPartByPartAndIsWholeOnceLetIn()
    {
        const int Parts = 4;
        using var mayGoOn = new SemaphoreSlim(0);
        using var partDone = new SemaphoreSlim(0);
        var app = new AppDefinition();
        app.Scenes.Add(new("First", _ => { }));
        app.Scenes.Add(
            new(
                "Second",
                scene =>
                {
                    scene.ExpectParts(Parts);
                    for (int part = 0; part < Parts; part++)
                    {
                        // The two semaphores keep the builder and the test in step: one release
                        // lets one part be built, and partDone tells the test that it may look at
                        // the progress.
                        mayGoOn.Wait();
                        scene.Add("Part");
                        scene.PartBuilt();
                        partDone.Release();
                    }
                }
            )
        );
        // The builder blocks until the test releases it, so it needs a thread of its own; on the
        // test's thread it would wait forever.
        using var host = new HeadlessHost(app, new HeadlessOptions { Prepare = device => device.UsesThreads = true });

        SceneLoad load = host.Runtime.Scenes.LoadInBackground("Second");
        load.MayActivate = false;
        List<float> seen = [load.Progress];
        for (int part = 0; part < Parts; part++)
        {
            mayGoOn.Release();
            Assert.True(partDone.Wait(TimeSpan.FromSeconds(10)));
            host.RunFrames();
            seen.Add(MathF.Round(load.Progress, 3));
        }
        // Three parts of 0.225 make 0.675 and the fourth reaches Ready; 1 comes only after the
        // scene is let in.
        Assert.Equal([0, 0.225f, 0.45f, 0.675f, SceneLoad.Ready], seen);

        load.MayActivate = true;
        // The builder may still be returning from its last part, so frames are run until the scene
        // has changed, for about ten seconds at most.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    host.RunFrames();
                    return host.Scene.Name == "Second";
                },
                TimeSpan.FromSeconds(10)
            )
        );
        Assert.Equal((1, Parts), (load.Progress, host.Scene.Roots.Count));
    }

    [Fact]
    public void ASceneLoadedAtOnceClosesTheOldSceneFirstAndFallsBackToItWhenItCannotBeBuilt()
    {
        var app = new AppDefinition();
        app.Scenes.Add(new("First", scene => scene.Add("Old").Add(new Probe("old", _diary))));
        app.Scenes.Add(
            new(
                "Second",
                scene =>
                {
                    _diary.Add("building");
                    scene.Add("New").Add(new Probe("new", _diary));
                }
            )
        );
        app.Scenes.Add(new("Broken", _ => throw new InvalidOperationException("No such level")));
        using var host = new HeadlessHost(app);
        host.Runtime.Scenes.Left += () => _diary.Add("left");
        host.RunFrames();
        _diary.Clear();

        host.Runtime.Scenes.Load("Second");
        host.RunFrames();
        Expect("old frame, old off, old destroyed, left, building, new construct, new created, new on");

        host.Runtime.Scenes.Load("Broken");
        host.RunFrames();
        Assert.Equal("No such level", Assert.Single(host.TakeErrors()).Exception!.Message);
        // Second is closed before Broken is tried, so falling back means building Second again
        // from its recipe, with a new construct.
        Expect("new first, new frame, new off, new destroyed, left, building, new construct, new created, new on");
        Assert.Equal(("Second", 1), (host.Scene.Name, host.Scene.BuildIndex));
    }

    [Fact]
    public void ConstructGetsTheScenesBindingsAndTheApplicationsServices()
    {
        var customer = new Customer();
        using var host = HeadlessHost.WithScene(scene =>
        {
            // The customer comes before the installer, so this passes only if bindings are
            // gathered before the customer is constructed.
            scene.Add("Customer").Add(customer);
            scene.Add("Installer").Add(new Installer());
        });
        Assert.Equal(("bound", host.Platform), customer.Received);
    }

    [Fact]
    public void ASuspendedGameIsToldOnceAndGoesOnWithoutAJumpInTime()
    {
        using var host = HeadlessHost.WithScene(scene => scene.Add("P").Add(new Probe("p", _diary)));
        host.RunFrames();
        _diary.Clear();
        float before = host.Runtime.Clock.Time;

        host.Runtime.Suspend();
        host.RunFor(5);
        host.Runtime.Resume();
        host.RunFrames();

        Expect("p paused True, p focus False, p paused False, p focus True, p frame");
        // Five suspended seconds pass in real time, but the game clock moves on by just the one
        // frame after the resume.
        Assert.Equal(before + host.FrameLength, host.Runtime.Clock.Time, 1e-4);
        Assert.True(host.Runtime.Clock.RealTime > 5);
    }

    private void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(", ", _diary));
        _diary.Clear();
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe(List<string> diary) : Probe("early", diary);

    private sealed class Installer : SceneInstaller
    {
        public override void InstallBindings(IServiceCollection bindings) => bindings.AddSingleton("bound");
    }

    private sealed class Customer : Component
    {
        public (string, IPlatform) Received { get; private set; }

        public void Construct(string text, IPlatform platform) => Received = (text, platform);
    }
}
