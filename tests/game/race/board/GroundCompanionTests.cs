/*
 * Builds a small scene with a floor and a racer carrying a ground checker, then attaches one
 * companion component at a time and checks what it does with the checker's findings. The
 * constructor makes the part common to the tests, and each test moves the racer or its agent, lets
 * simulated time pass and reads positions or event times. xUnit creates a new instance for each
 * test, so no scene is carried over.
 */
using Hoverfair.Content;
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Tests.Game.Race;

/// <summary>The components that hang on a ground checker, and that the shipped levels do without.</summary>
public sealed class GroundCompanionTests : IDisposable
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });
    private readonly SceneObject _racer;
    private readonly GroundChecker _checker;

    /// <summary>
    /// The box is 2 high and centred at -1, so its top lies at height 0. It spans -20 to 20 along X
    /// and -10 to 10 along Z.
    /// </summary>
    public GroundCompanionTests()
    {
        SceneObject floor = _host.Scene.Add(
            new SceneObject("Floor") { Layer = Layers.Ground, LocalPosition = -Vector3.UnitY }
        );
        floor.Add(new BoxCollider { Size = new Vector3(40, 2, 20) });
        floor.Show(pen => pen.Box(40, 2, 20));
        _racer = _host.Scene.Add("Racer", Direction.Up * 0.5f);
        _checker = _racer.Add(
            new GroundChecker
            {
                _groundcheckTransform = _racer,
                _groundLayer = Ground,
                _maxGroundedTimeGap = 0.2f,
            }
        );
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The racer is lifted before the first frame, so it never has ground. Requests come 3.2 s
    /// apart; a third, at 9.6 s, would fall outside the 7 s run.
    /// </summary>
    [Fact]
    public void WithoutGroundARespawnIsAskedForAgainAndAgain()
    {
        List<float> times = [];
        _checker.NeedRespawn += () => times.Add(MathF.Round(_host.Runtime.Clock.Time, 1));
        _racer.Position = Direction.Up * 50;

        _host.RunFor(7);

        Assert.Equal([3.2f, 6.4f], times);
    }

    [Fact]
    public void ALandingSetsTheObjectDownAndMarksThePlatformsFarCornerOnce()
    {
        // Turned by 120 degrees, the racer faces +X and -Z, so the far corner from the floor's
        // centre (0, -1, 0) is (20, -1, -10).
        _racer.Euler = new Vector3(0, 120, 0);
        _racer.Add(
            new YTransformHandler
            {
                _groundChecker = _checker,
                _layerMask = Ground,
                _rayLenght = 5,
                _rayStartPointOffset = Direction.Up,
            }
        );
        _racer.Add(
            new JumpHandler
            {
                _groundChecker = _checker,
                _jumpPlatformsLayer = Ground,
                _redCube = new SceneObject("Marker"),
            }
        );

        _host.RunFor(0.5f);

        Assert.Equal(0, _racer.Position.Y, 1e-3f);
        Assert.Equal(
            new Vector3(20, -1, -10),
            Assert.Single(_host.Scene.Roots, root => root.Name == "Marker").Position
        );
    }

    [Fact]
    public void AMoverLeadsTheBodyToTheAgentOnTheGroundAndTheAgentToTheBodyInTheAir()
    {
        RigidBody body = _racer.Add(new RigidBody { IsKinematic = true });
        SceneObject agent = _host.Scene.Add("Agent");
        _racer.Add(
            new AiMover
            {
                _physicsRigidBody = body,
                _targetTransform = agent,
                _groundChecker = _checker,
                _lerpSpeed = 20,
            }
        );
        _host.RunFor(0.1f);

        agent.Position = new Vector3(8, 0.5f, 0);
        _host.RunFor(1);
        Assert.Equal(agent.Position, body.Position);

        // Off the ground the roles swap: the agent, left at height 0.5, must come up to the racer.
        _racer.Position = Direction.Up * 50;
        _host.RunFor(0.1f);
        Assert.Equal(50, agent.Position.Y, 1f);
    }
}
