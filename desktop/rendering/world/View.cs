using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop;

/// <summary>A place from which the world is seen. This is where the game's left-handed space becomes OpenGL's clip space.</summary>
internal readonly struct View
{
    /// <summary>Stretches depths from 0..1, as the standard library's projections give them, to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly Planes _planes;

    private View(Vector3 eye, Quaternion rotation, Matrix4x4 projection, float pixelsPerSlope)
    {
        (Eye, Rotation, PixelsPerSlope) = (eye, rotation, pixelsPerSlope);
        ViewProjection = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns.GetRow(3) + columns.GetRow(axis);
            _planes[2 * axis + 1] = columns.GetRow(3) - columns.GetRow(axis);
        }
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>From a place relative to the <see cref="Eye"/> to clip space.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>How many pixels something covers that is as large as it is far away.</summary>
    public float PixelsPerSlope { get; }

    public Vector3 Forward => Rotation.Apply(Direction.Forward);
    public Vector3 Right => Rotation.Apply(Direction.Right);
    public Vector3 Up => Rotation.Apply(Direction.Up);

    public static View Of(Camera camera, Vector2 pixels) =>
        Perspective(
            camera.Object.Position,
            camera.Object.Rotation,
            camera.FieldOfView,
            pixels,
            camera.Near,
            camera.Far
        );

    public static View Perspective(
        Vector3 eye,
        Quaternion rotation,
        float degrees,
        Vector2 pixels,
        float near,
        float far
    )
    {
        float radians = float.DegreesToRadians(Math.Clamp(degrees, 1, 170));
        var projection =
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, pixels.X / pixels.Y, near, far) * ToGlDepth;
        return new View(eye, rotation, projection, projection.M22 * pixels.Y / 2);
    }

    /// <summary>
    /// Looks straight down the up axis at a wedge that spreads forward from the eye. Lines stay straight, while what is
    /// near the tip takes far more of the picture than what is beyond.
    /// </summary>
    /// <param name="spread">How far the wedge reaches to each side (X) and up and down (Y) for each unit ahead.</param>
    public static View Wedge(Vector3 tip, Quaternion rotation, Vector2 spread, float near, float far, int pixels)
    {
        Vector2 size = spread * (2 * near);
        Matrix4x4 ahead = Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, near, far) * ToGlDepth;
        return new View(tip, rotation, ahead * Matrix4x4.CreateRotationX(-MathF.PI / 2), ahead.M11 * pixels / 2);
    }

    /// <summary>An object's matrix with the eye as the origin.</summary>
    public Matrix4x4 FromEye(in Matrix4x4 localToWorld) =>
        localToWorld with
        {
            Translation = localToWorld.Translation - Eye,
        };

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    /// <summary>False only if no part of a box in the world can be seen.</summary>
    public bool MaySee(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center - Eye, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        foreach (Vector4 plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }
        return true;
    }

    public bool MaySee(Vector3 center, float radius) =>
        MaySee(new Bounds(center - new Vector3(radius), center + new Vector3(radius)));

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
