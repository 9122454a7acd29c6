namespace Hoverfair.Engine.Physics;

/// <summary>A place and a rotation in the world.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject owner) => new(owner.Position, owner.Rotation);

    public static Pose Blend(Pose from, Pose to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            from.Rotation == to.Rotation ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, share)
        );

    /// <summary>This pose shifted along its own axes.</summary>
    public Pose Shifted(Vector3 localOffset) => this with { Position = Position + Rotation.Apply(localOffset) };

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Apply(worldPoint - Position);

    /// <summary>The turn to another pose: its axis, at a length of its angle in radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        Quaternion turn = other.Rotation * Quaternion.Conjugate(Rotation);
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        return axis.Unit() * (2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)));
    }
}
