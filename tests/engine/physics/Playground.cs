/*
 * Builds scenes out of balls, boxes and roads, and starts a headless host on them. Boxes go on the
 * obstacle layer and roads on the ground layer, so that masks can tell them apart. The Add methods
 * are called within the build action given to Start, and OnEachStep hooks a test's own action into
 * the physics steps.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Engine.Tests;

/// <summary>The pieces from which the tests of physics, navigation and cameras build their scenes.</summary>
internal static class Playground
{
    public const int Ground = 1;
    public const int Obstacle = 2;
    public const float Radius = 1.5f;
    private const float RowLength = 10;

    /// <summary>
    /// At 50 frames a second each frame holds one physics step of 0.02 seconds, so tests can count
    /// steps in frames.
    /// </summary>
    public static HeadlessHost Start(Action<Scene> build, int framesPerSecond = 50) =>
        HeadlessHost.WithScene(build, new HeadlessOptions { FramesPerSecond = framesPerSecond });

    /// <summary>
    /// The default body floats and does not turn. A body passed in is used as it is, so its gravity
    /// and turning are the caller's to set.
    /// </summary>
    public static RigidBody AddBall(this Scene scene, Vector3 position, RigidBody? body = null)
    {
        SceneObject ball = scene.Add("Ball", position);
        body = ball.Add(body ?? new RigidBody { UsesGravity = false, LocksTurning = true });
        ball.Add(new SphereCollider { Radius = Radius });
        return body;
    }

    public static SceneObject AddBox(this Scene scene, Vector3 center, Vector3 size, bool isTrigger = false)
    {
        SceneObject box = scene.Add(new SceneObject("Box") { LocalPosition = center, Layer = Obstacle });
        box.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return box;
    }

    /// <summary>Lays a road along X as a mesh of its own.</summary>
    public static void AddRoad(
        this Scene scene,
        float from,
        float to,
        Func<float, Vector3>? middle = null,
        float width = 50
    )
    {
        middle ??= x => new Vector3(x, 0, 0);
        Vector3 aside = Direction.Forward * (width / 2);
        var mesh = MeshBuilder.Build(pen =>
        {
            // Rows are laid whole, so a length that is no multiple of 10 overshoots: from 0 to 25
            // ends at 30. The corners run clockwise seen from above, which makes the face look up.
            for (float x = from; x < to; x += RowLength)
                pen.Face(
                    middle(x) + aside,
                    middle(x + RowLength) + aside,
                    middle(x + RowLength) - aside,
                    middle(x) - aside
                );
        });
        scene.Add(new SceneObject("Road") { Layer = Ground }).Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>
    /// The action runs once per physics step and not per frame, which matters when the two rates
    /// differ.
    /// </summary>
    public static void OnEachStep(this SceneObject owner, Action step) => owner.Add(new Stepper(step));

    private sealed class Stepper(Action step) : Component
    {
        protected override void OnPhysicsStep() => step();
    }
}
