/*
 * Each late frame springs the outermost object towards a point set vertically off the look target,
 * then eases the camera's depth to its full arm or to a shorter one where a sphere cast hits
 * something. Only then is the look input read: a nearly zero input slerps the outermost object
 * towards the target's rotation, any other turns the two pivots. Construct has to run before the
 * first of these frames, because it supplies the input module and puts the camera on its arm.
 * Pitch and yaw are accumulated in fields and written to the pivots, not read back from them.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>A follow camera made of nested pivots: the look input turns them, and without it the rig swings back behind its target.</summary>
public sealed class CameraMover : Component
{
    [EditorValue]
    internal float _horizontalSensivity = 0.5f;

    [EditorValue]
    internal float _verticalSensivity = 0.5f;

    /// <summary>The share by which the rig swings back in each frame, however long that is.</summary>
    [EditorValue]
    internal float _rotateToMoveTime;

    /// <summary>The outermost object, which follows the target.</summary>
    [EditorValue]
    internal SceneObject _externalLayer = null!;

    /// <summary>
    /// Signed depth of the camera on its local Z. Its absolute value is also the reach of the
    /// obstacle cast, so -45 casts 45 units.
    /// </summary>
    [EditorValue]
    internal float _zOffset = -45;

    [EditorValue]
    internal float _yOffset = -45;

    /// <summary>
    /// Must not exceed _verticalMaxClamp, or Math.Clamp throws. While both are -45, the pitch is
    /// held at exactly -45.
    /// </summary>
    [EditorValue]
    internal float _verticalMinClamp = -45;

    [EditorValue]
    internal float _verticalMaxClamp = -45;

    [EditorValue]
    internal float _cameraCollisionRadius;

    [EditorValue]
    internal LayerMask _collisionLayers;

    [EditorValue]
    internal float _obstacleCameraOffset = 0.01f;

    [EditorValue]
    internal float _minObstacleDistance = 0.01f;

    [EditorValue]
    internal float _collisionPushSpeed;

    [EditorValue]
    internal SceneObject _cameraTransform = null!;

    [EditorValue]
    internal SceneObject _lookTargetTransform = null!;

    /// <summary>The pivot that takes the pitch.</summary>
    [EditorValue]
    internal SceneObject _yRotationKey = null!;

    /// <summary>The pivot that takes the yaw.</summary>
    [EditorValue]
    internal SceneObject _xRotationKey = null!;

    [EditorValue]
    internal float _followDelay;

    private Vector3 _cameraPosition;
    /// <summary>
    /// Spring keeps its speed here between frames through the ref argument; resetting it would make
    /// the follow movement jerk.
    /// </summary>
    private Vector3 _cameraFollowVelocity;
    private float _xAngle;
    private float _yAngle;
    private PlayerModule _playerModule = null!;
    private InputModule _inputModule = null!;

    public void Construct(PlayerModule playerModule, InputModule inputModule)
    {
        _playerModule = playerModule;
        _inputModule = inputModule;
        _cameraTransform.LocalPosition = new Vector3(0, 0, _zOffset);
    }

    protected override void OnLateFrame()
    {
        Vector3 target = _lookTargetTransform.Position + Direction.Up * _yOffset;
        _externalLayer.Position = _externalLayer.Position.Spring(
            target,
            ref _cameraFollowVelocity,
            _followDelay,
            Clock.Delta
        );
        AvoidObstacles();

        Vector2 look = _inputModule.GetLookInput();
        if (look.IsNearlyZero())
            SwingBack();
        else
            Turn(look * Clock.Delta);
    }

    private void AvoidObstacles()
    {
        Vector3 pivot = _yRotationKey.Position;
        Vector3 outward = _cameraTransform.Position - pivot;
        // Without a hit the full arm stays. A hit 10 units from the pivot gives 0.01 - 10 = -9.99,
        // which stops the camera just short of the obstacle.
        float offset = _zOffset;
        if (
            Runtime.Physics.CastSphere(
                pivot,
                _cameraCollisionRadius,
                outward,
                MathF.Abs(_zOffset),
                _collisionLayers,
                out Hit hit
            )
        )
            offset = _obstacleCameraOffset - Vector3.Distance(pivot, hit.Point);
        // Keeps the camera off the pivot when an obstacle is very close: a hit at 0.015 gives
        // -0.005, which becomes -0.015.
        if (MathF.Abs(offset) < _minObstacleDistance)
            offset -= _minObstacleDistance;

        // Blending from the present depth makes the camera glide in and out instead of jumping
        // when an obstacle appears or clears.
        _cameraPosition.Z = Scalar.Blend(_cameraTransform.LocalPosition.Z, offset, _collisionPushSpeed * Clock.Delta);
        _cameraTransform.LocalPosition = _cameraTransform.LocalPosition with { Z = _cameraPosition.Z };
    }

    private void SwingBack() =>
        _externalLayer.Rotation = Quaternion.Slerp(
            _externalLayer.Rotation,
            _lookTargetTransform.Rotation,
            Scalar.Clamp01(_rotateToMoveTime)
        );

    private void Turn(Vector2 look)
    {
        // The clamped sum is stored, so input pushed past a limit does not pile up and turning
        // back responds at once.
        _xAngle = Math.Clamp(_xAngle + _verticalSensivity * look.Y, _verticalMinClamp, _verticalMaxClamp);
        _yRotationKey.LocalEuler = new Vector3(_xAngle, 0, 0);
        _yAngle += _horizontalSensivity * look.X;
        // Yaw is set in world space and so ignores the parent's rotation, while the pitch above is
        // relative to its parent.
        _xRotationKey.Euler = new Vector3(0, _yAngle, 0);
    }
}
