using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Cameras;

/// <summary>Keeps the camera on its object in orbit round a point above a target, and in front of whatever would hide that point.</summary>
/// <remarks>
/// It holds still while the target is not live. When something else has moved the camera, that is a cut: the rig
/// starts afresh behind the target, heading the way the camera was turned.
/// </remarks>
[ExecutionOrder(Order)]
public sealed class FreeLookRig : Component
{
    /// <summary>After everything that may move the target or the camera.</summary>
    private const int Order = 1000;

    /// <summary>The axes change in physics steps; this much smoothing hides the steps.</summary>
    private const float OrbitSeconds = 0.05f;
    private const float RecenterSeconds = 0.5f;
    private const float BackOutSeconds = 0.35f;
    private const float WidenSeconds = 0.25f;

    private const float NodShare = 0.5f;

    private Camera _camera = null!;
    private float _restFieldOfView;
    private Vector3? _placed;
    private Vector3 _lastTarget;
    private Vector3 _trailing;
    private float _yaw;
    private float _pitch;
    private float _distance;

    [EditorValue]
    public SceneObject Target { get; set; } = null!;

    /// <summary>How far above the target the camera looks.</summary>
    [EditorValue]
    public float FocusHeight { get; init; }

    [EditorValue]
    public float Distance { get; init; } = 10;

    /// <summary>The degrees by which the camera looks down: least, at rest and most.</summary>
    [EditorValue]
    public Vector3 PitchRange { get; init; } = new(0, 15, 60);

    /// <summary>The seconds by which the camera trails the target: sideways, up and forward.</summary>
    [EditorValue]
    public Vector3 Lag { get; init; }

    /// <summary>Over this range of the target's speed the field of view opens by <see cref="WideningDegrees"/>.</summary>
    [EditorValue]
    public Vector2 WideningSpeeds { get; init; }

    [EditorValue]
    public float WideningDegrees { get; init; }

    [EditorValue]
    public LayerMask Obstacles { get; init; }

    /// <summary>How far the camera stays from obstacles.</summary>
    [EditorValue]
    public float Clearance { get; init; } = 1;

    /// <summary>The heading in degrees.</summary>
    public float Horizontal { get; set; }

    /// <summary>The degrees by which the camera looks down.</summary>
    public float Vertical
    {
        get;
        set => field = Math.Clamp(value, PitchRange.X, PitchRange.Z);
    }

    /// <summary>Whether <see cref="Vertical"/> eases back to its rest.</summary>
    public bool RecentersVertically { get; set; } = true;

    protected override void OnCreated()
    {
        _camera = Object.Get<Camera>();
        _restFieldOfView = _camera.FieldOfView;
    }

    protected override void OnLateFrame()
    {
        if (!Target.IsLive)
            return;
        if (_placed != Object.Position)
            Cut();
        else if (Clock.Delta > 0)
            Follow((Target.Position - _lastTarget) / Clock.Delta);
        _lastTarget = Target.Position;
        Place();
    }

    /// <summary>The share of a difference that is gone after this frame. It is the same at any frame rate.</summary>
    private static float Settling(float seconds) => seconds > 0 ? 1 - MathF.Exp(-Clock.Delta / seconds) : 1;

    private void Cut()
    {
        _yaw = Horizontal = Object.Euler.Y;
        _pitch = Vertical = PitchRange.Y;
        _trailing = default;
        _distance = Distance;
        _camera.FieldOfView = _restFieldOfView;
    }

    private void Follow(Vector3 velocity)
    {
        if (RecentersVertically)
            Vertical = float.Lerp(Vertical, PitchRange.Y, Settling(RecenterSeconds));
        _yaw = float.Lerp(_yaw, Horizontal, Settling(OrbitSeconds));
        _pitch = float.Lerp(_pitch, Vertical, Settling(OrbitSeconds));

        // Trailing by the velocity rather than chasing the position keeps uneven frames from shaking the picture.
        Vector3 ownVelocity = Rotations.FromEuler(0, -_yaw, 0).Apply(velocity);
        var settling = new Vector3(Settling(Lag.X), Settling(Lag.Y), Settling(Lag.Z));
        _trailing = Vector3.Lerp(_trailing, -ownVelocity * Lag, settling);

        float widening = WideningDegrees * Scalar.Share(WideningSpeeds.X, WideningSpeeds.Y, ownVelocity.Z);
        _camera.FieldOfView = float.Lerp(_camera.FieldOfView, _restFieldOfView + widening, Settling(WidenSeconds));
        _distance = float.Lerp(_distance, Distance, Settling(BackOutSeconds));
    }

    private void Place()
    {
        Vector3 focus = Target.Position + Direction.Up * FocusHeight;
        Vector3 back = Rotations.FromEuler(_pitch, 0, 0).Apply(Direction.Back) * Distance;
        Vector3 arm = Rotations.FromEuler(0, _yaw, 0).Apply(back + _trailing);
        if (Runtime.Physics.CastSphere(focus, Clearance, arm, arm.Length(), Obstacles, out Hit hit))
            _distance = MathF.Min(_distance, Distance * hit.Distance / arm.Length());
        float share = _distance / Distance;

        // It nods after a target that rises or falls, and looks lower when it is close, so the target stays in the picture.
        float drop = (back.Y + _trailing.Y * NodShare) * share + FocusHeight * (1 - share);
        Object.Position = focus + arm * share;
        Object.Euler = new Vector3(float.RadiansToDegrees(MathF.Atan2(drop, -back.Z * share)), _yaw, 0);
        _placed = Object.Position;
    }
}
