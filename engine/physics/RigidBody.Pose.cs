namespace Hoverfair.Engine.Physics;

// Where the body is. Within a physics step its object stands where the body is; for the rest of the frame it stands
// between the last two steps. Setting the object's position is a teleport. Setting its rotation turns the body:
// smoothly within a step, else at once.
public sealed partial class RigidBody
{
    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private Pose? _destination;

    /// <summary>Where the last step left the body, which is up to a step ahead of where its object is drawn.</summary>
    public Vector3 Position
    {
        get
        {
            Adopt();
            return _current.Position;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Adopt();
            return _current.Rotation;
        }
    }

    /// <summary>Whether the body asks to be blended. Every body is, since at these speeds none could do without.</summary>
    public bool Interpolates { get; set; }

    internal (Pose From, Pose To) Travel => (_previous.Shifted(CenterOfMass), _current.Shifted(CenterOfMass));

    /// <summary>Has the next step carry a kinematic body to a pose, through whatever lies on the way.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        Adopt();
        _destination = new Pose(position, rotation);
    }

    /// <summary>The pose of the body's object, or of one below it, relative to the centre of mass.</summary>
    internal Pose PlaceOf(SceneObject part)
    {
        Quaternion undo = Quaternion.Conjugate(Object.Rotation);
        return new Pose(undo.Apply(part.Position - Object.Position) - CenterOfMass, undo * part.Rotation);
    }

    internal void BeginStep()
    {
        Adopt();
        _previous = _current;
        Show(_current);
    }

    internal void ShowBlended(float share)
    {
        Adopt();
        Show(Pose.Blend(_previous, _current, share));
    }

    private void Show(Pose pose)
    {
        (Object.Position, Object.Rotation) = pose;
        _shown = Pose.Of(Object);
    }

    /// <summary>Takes over what others have done to the object's pose since it was last shown.</summary>
    private void Adopt()
    {
        var pose = Pose.Of(Object);
        bool hasJumped = pose.Position != _shown.Position;
        if (pose.Rotation != _shown.Rotation)
        {
            _current = _current with { Rotation = pose.Rotation };
            if (!Runtime.Physics.IsStepping)
                _previous = _previous with { Rotation = pose.Rotation };
        }
        if (hasJumped)
        {
            _previous = _current = _current with { Position = pose.Position };
            _destination = null;
        }
        _shown = pose;
    }
}
