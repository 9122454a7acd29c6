/*
 * Tests the object pool and the service that updates registered objects, using Puck, which counts
 * its own resets and updates. A copy goes from GetFromPool to the test and back through
 * ReturnToPool, and the counters and positions show what happened to it on the way. Each test has
 * a host of its own, so Pool refers to a fresh pool each time.
 */
using Module.General;

namespace Hoverfair.General.Tests;

public sealed class PoolAndUpdateTests : IDisposable
{
    private readonly HeadlessHost _host = Library.Launch();
    private readonly Puck _prototype = new SceneObject("Puck").Add(new Puck());

    private static ObjectPool Pool => ObjectPool.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void CopiesAreParkedAndHandedOutAgainInTheOrderOfTheirReturnResetEachTime()
    {
        (Puck a, Puck b) = (Take(_prototype), Take(_prototype));
        // Returned as b, then a, so they must come out in that order. The second return of a must
        // not count, or the third request below would yield a again.
        Pool.ReturnToPool(b);
        Pool.ReturnToPool(a);
        Pool.ReturnToPool(a);
        Assert.Equal(("ObjectPool/Container 0/Puck", false), (a.Object.Path, a.Object.Active));

        // The parked copies have to survive a change of scene.
        _host.Runtime.Scenes.Load(0);
        _host.RunFrames();

        // A copy passed as the prototype leads to the same pool as the prototype itself.
        Assert.Equal([b, a], [Take(a), Take(_prototype)]);
        // Each handing out resets once: a was taken twice, and the new copy once.
        Assert.Equal((2, 1), (a.Resets, Take(_prototype).Resets));
        Assert.True(a.IsRunning);

        static Puck Take(Puck prototype) => Pool.GetFromPool(prototype, parent: null)!;
    }

    [Fact]
    public void CopyKeepsItsPlaceInTheWorldUnlessGivenAnother()
    {
        SceneObject parent = _host.Scene.Add("Parent", new Vector3(10, 0, 0));
        var place = new Vector3(1, 2, 3);

        SceneObject copy = Pool.GetFromPool(_prototype.Object, place, Quaternion.Identity, parent);
        Pool.ReturnToPool(copy);

        // Given only a parent, the copy keeps its world position of (1, 2, 3); taken as relative
        // to the parent it would be at (11, 2, 3).
        Assert.Same(copy, Pool.GetFromPool(_prototype.Object, parent));
        Assert.Equal((place, parent), (copy.Position, copy.Parent));
    }

    [Fact]
    public void RegistrationsTakeEffectAtTheEndOfTheFrameRemovalsFirst()
    {
        SceneUpdateService service = _host.Scene.Add("Updates").Add(new SceneUpdateService());
        (Puck kept, Puck fleeting, Puck bounced, Puck idle) = (new(), new(), new(), new() { IsActive = false });
        Array.ForEach([kept, kept, fleeting, bounced, idle], service.AddUpdatableObject);
        service.RemoveUpdatableObject(fleeting);
        _host.RunFrames();

        service.RemoveUpdatableObject(bounced);
        service.AddUpdatableObject(bounced);
        _host.RunFrames(3);

        // The first frame only registers. Over the next three, kept is updated once a frame
        // although it was added twice. The update of bounced comes before its removal takes
        // effect, and adding it again in the same frame does not bring it back.
        Assert.Equal([3, 0, 1, 0], [kept.Updates, fleeting.Updates, bounced.Updates, idle.Updates]);
    }

    private sealed class Puck : UpdatableObject, IResettable
    {
        public int Resets { get; private set; }
        public int Updates { get; private set; }

        public void ResetSettings() => Resets++;

        public override void OnUpdate() => Updates++;
    }
}
