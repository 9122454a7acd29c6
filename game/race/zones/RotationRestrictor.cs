using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Eases its object into line with the ground below, within limits of pitch and roll.</summary>
public sealed class RotationRestrictor : Component
{
    [EditorValue]
    internal LayerMask _layerMask;

    [EditorValue]
    internal float _rayLenght = 10;

    [EditorValue]
    internal float _maxDeltaZ = 30;

    [EditorValue]
    internal float _maxDeltaX = 30;

    [EditorValue]
    internal float _speed;

    private Vector3 _bounds;

    /// <summary>Limits the turn about each axis to so many degrees either way.</summary>
    public static Quaternion ClampRotation(Quaternion q, Vector3 bounds)
    {
        return Quaternion.Normalize(
            new Quaternion(Limit(q.X, bounds.X), Limit(q.Y, bounds.Y), Limit(q.Z, bounds.Z), 1)
        );

        // Atan2 has an answer for a half turn, where W is 0; in doubles its tangent keeps its sign there.
        float Limit(float part, float degrees)
        {
            double halfAngle = Math.Atan2(q.W < 0 ? -part : part, Math.Abs(q.W));
            double halfLimit = double.DegreesToRadians(Math.Abs(degrees)) / 2;
            return (float)Math.Tan(Math.Clamp(halfAngle, -halfLimit, halfLimit));
        }
    }

    protected override void OnActivated() => _bounds = new Vector3(_maxDeltaX, 360, _maxDeltaZ);

    protected override void OnPhysicsStep()
    {
        // A miss has no normal, and so asks for no turn.
        Runtime.Physics.CastRay(Object.Position, -Object.Up, _rayLenght, _layerMask, out Hit ground);
        Quaternion target = ClampRotation(Rotations.Between(Object.Up, ground.Normal) * Object.Rotation, _bounds);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, target, Scalar.Clamp01(Clock.Delta * _speed));
    }
}
