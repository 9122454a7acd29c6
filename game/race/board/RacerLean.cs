using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Banks a racer's model into its turns and points it up and down slopes. The body itself stays level.</summary>
public sealed class RacerLean : Component
{
    /// <summary>A racer slower than this pitches as if it were this fast, so that a hop on the spot stays level.</summary>
    private const float LeastSpeed = 60;

    [EditorValue]
    internal RigidBody _rigidBody = null!;

    /// <summary>The degrees of bank for each unit a second of sideways skid.</summary>
    [EditorValue]
    internal float _bankPerSkid;

    [EditorValue]
    internal float _steepestBank;

    [EditorValue]
    internal float _steepestPitch;

    /// <summary>How long the model takes to follow.</summary>
    [EditorValue]
    internal float _seconds;

    private Vector3 _lean;

    protected override void OnActivated() => _lean = Vector3.Zero;

    protected override void OnFrame()
    {
        Vector3 velocity = _rigidBody.Velocity;
        float level = MathF.Max(LeastSpeed, (velocity with { Y = 0 }).Length());
        float pitch = -float.RadiansToDegrees(MathF.Atan2(velocity.Y, level));
        float bank = Vector3.Dot(velocity, _rigidBody.Object.Right) * _bankPerSkid;
        var target = new Vector3(
            Math.Clamp(pitch, -_steepestPitch, _steepestPitch),
            0,
            Math.Clamp(bank, -_steepestBank, _steepestBank)
        );
        _lean = Vector3.Lerp(_lean, target, 1 - MathF.Exp(-Clock.Delta / _seconds));
        Object.LocalEuler = _lean;
    }
}
