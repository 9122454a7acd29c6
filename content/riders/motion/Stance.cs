using Hoverfair.Engine.Animation;

namespace Hoverfair.Content.Riders;

/// <summary>A whole body's pose in a few angles. Headings are measured from the board's nose.</summary>
internal readonly record struct Stance
{
    private const float SeatShare = 1.25f;

    /// <summary>How each joint follows from a stance.</summary>
    public static IReadOnlyList<(string Joint, Func<Stance, JointPose> Pose)> Joints { get; } =
    [
        (Skeleton.Shins, static stance => Turn(stance.Crouch, 0, 0)),
        (Skeleton.Thighs, static stance => Turn(-stance.Crouch * (1 + SeatShare), 0, 0)),
        (Skeleton.Torso, static stance => Turn(stance.Seat, stance.Chest)),
        (Skeleton.Neck, static stance => Turn(stance.Chest, stance.Head)),
        (Skeleton.LeftArm, static stance => Turn(0, stance.LeftArm.X, -stance.LeftArm.Y)),
        (Skeleton.RightArm, static stance => Turn(0, -stance.RightArm.X, stance.RightArm.Y)),
        (Skeleton.Eyes, static stance => new JointPose(Grow: new Vector3(0, -0.9f * stance.Blink, 0))),
    ];

    /// <summary>How far the shins tip forward.</summary>
    public float Crouch { get; init; }

    public float ChestHeading { get; init; }
    public float Lean { get; init; }
    public float HeadHeading { get; init; }

    /// <summary>Positive looks down.</summary>
    public float Nod { get; init; }

    public float HeadTilt { get; init; }

    /// <summary>From straight out sideways: X swings the arm to the front, Y lifts it.</summary>
    public Vector2 LeftArm { get; init; }

    /// <inheritdoc cref="LeftArm"/>
    public Vector2 RightArm { get; init; }

    /// <summary>From 0 (eyes open) to 1 (shut).</summary>
    public float Blink { get; init; }

    private Quaternion Seat => Rotations.FromEuler(-Crouch * SeatShare, 0, 0);
    private Quaternion Chest => Rotations.FromEuler(Lean, ChestHeading - Skeleton.StanceYaw, 0);
    private Quaternion Head => Rotations.FromEuler(Nod, HeadHeading - Skeleton.StanceYaw, HeadTilt);

    /// <summary>Poses a character that no animator will, as for a picture.</summary>
    public void ApplyTo(SceneObject character)
    {
        List<SceneObject> tree = character.Tree();
        foreach ((string name, Func<Stance, JointPose> pose) in Joints)
            tree.Single(joint => joint.Name == name).LocalEuler = pose(this).Turn;
    }

    private static JointPose Turn(float x, float y, float z) => new(new Vector3(x, y, z));

    private static JointPose Turn(Quaternion parent, Quaternion wanted) =>
        new((Quaternion.Conjugate(parent) * wanted).ToEuler());
}
