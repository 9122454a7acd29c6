namespace Hoverfair.Engine;

// Where the object is. The world pose is worked out on demand and cached until it or an ancestor moves.
public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isPoseKnown;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            ResolvePose();
            return _rotation;
        }
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Rotation.Apply(Direction.Forward);
    public Vector3 Up => Rotation.Apply(Direction.Up);
    public Vector3 Right => Rotation.Apply(Direction.Right);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            ResolvePose();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading if the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            ResolvePose();
            return _poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; the origin if the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(localAxis, degrees));

    /// <summary>Moves along the object's own axes.</summary>
    public void Slide(Vector3 localOffset) => Position += Rotation.Apply(localOffset);

    public void Face(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    private void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A pose is only ever known if its parent's is, so an unknown one has nothing known below it.
        if (!_isPoseKnown)
            return;
        _isPoseKnown = false;
        foreach (SceneObject child in _children)
            child.InvalidatePose();
    }

    private void ResolvePose()
    {
        if (_isPoseKnown)
            return;
        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _poseVersion++;
        _isPoseKnown = true;
    }
}
