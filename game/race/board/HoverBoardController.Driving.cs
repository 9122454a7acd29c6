using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

// Thrust, brake and heading.
public sealed partial class HoverBoardController
{
    private const float DefaultForce = 800;
    private const float DefaultBrakeDelta = 20;

    /// <summary>The board counts as fast once its thrust is more than this many times the base.</summary>
    private const float FastThrustFactor = 1.05f;

    private const float HeadingSlack = 0.1f;

    /// <summary>The base thrust at full stick.</summary>
    [EditorValue]
    internal float _force;

    /// <summary>How much the extra thrust grows in a second of full stick.</summary>
    [EditorValue]
    internal float _velocityFactor;

    [EditorValue]
    internal float _maxExtraVelocity;

    /// <summary>The speed lost in a second on the ground with the stick released.</summary>
    [EditorValue]
    internal float _brakeDelta;

    /// <summary>Whether forward on the stick means away from the camera.</summary>
    [EditorValue]
    internal bool _cameraDriving;

    [EditorValue]
    internal Camera _camera = null!;

    [EditorValue]
    internal bool _rotateToLook;

    [EditorValue]
    internal float YRotationSpeed;

    /// <summary>Turns towards the movement direction by itself; the board takes its pitch and roll.</summary>
    [EditorValue]
    internal SceneObject _rotationKey = null!;

    [EditorValue]
    internal float _rotationMaxdelta;

    private Vector3 _movementDirection;
    private Vector3 _hashedInputDirection;
    private Vector3 _hashedOnlyYvelocity;
    private Vector3 _hashedRotationVector;
    private float _extraVelocity;

    private void ResetDriving()
    {
        if (_brakeDelta <= 0)
            _brakeDelta = DefaultBrakeDelta;
        if (_force == 0)
            _force = DefaultForce;
        _extraVelocity = 0;
        _hashedInputDirection = _hashedOnlyYvelocity = Vector3.Zero;
    }

    private void Drive(Vector2 stick)
    {
        _hashedInputDirection = new Vector3(stick.X, 0, stick.Y);
        if (!_hashedInputDirection.IsNearlyZero())
            Thrust();
        else if (_groundChecker.CoyotTime)
            Brake();
    }

    private void Thrust()
    {
        float tilt = MathF.Min(_hashedInputDirection.Length(), 1);
        if (_extraVelocity < _maxExtraVelocity && tilt * _force >= _force)
            _extraVelocity += Clock.Delta * _velocityFactor;
        float thrust = tilt * (_force + _extraVelocity);
        (thrust > _force * FastThrustFactor ? FastMoving : NormalSpeedMove)?.Invoke();

        if (_cameraDriving)
            _hashedInputDirection = Rotations.About(Direction.Up, _camera.Object.Euler.Y).Apply(_hashedInputDirection);
        _movementDirection = _hashedInputDirection.Unit();
        _rigidBody.AddForce(_movementDirection * thrust * Clock.Delta);
        OnMoving?.Invoke();
    }

    private void Brake()
    {
        _extraVelocity = 0;
        NormalSpeedMove?.Invoke();
        OnIdle?.Invoke();
        if (_isTrapEffect)
            return;
        _hashedOnlyYvelocity.Y = _rigidBody.Velocity.Y;
        _rigidBody.Velocity = _rigidBody.Velocity.Approach(_hashedOnlyYvelocity, _brakeDelta * Clock.Delta);
    }

    /// <summary>A board that a respawn has turned must not swing back to where it was heading when it fell.</summary>
    private void ForgetHeadingIfTurned()
    {
        if (MathF.Abs(Scalar.ShortestTurn(Object.Euler.Y, _hashedRotationVector.Y)) > HeadingSlack)
            _movementDirection = Vector3.Zero;
    }

    private void Turn()
    {
        if (_movementDirection.IsNearlyZero())
            return;
        Quaternion target = Rotations.Facing(_movementDirection);
        _rotationKey.Rotation = Object.Rotation.Approach(target, _rotationMaxdelta * Clock.Delta);

        // From the way the board really faces, which a respawn may have changed.
        float yaw = Scalar.ApproachAngle(Object.Euler.Y, target.ToEuler().Y, YRotationSpeed * Clock.Delta);
        _hashedRotationVector = _rotationKey.Euler with { Y = yaw };
        Object.Euler = _hashedRotationVector;
    }
}
