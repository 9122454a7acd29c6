using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>A boost strip: pushes every racer on it from its start point towards its end point.</summary>
public sealed class AccelerationTrack : Component, ITriggerStayListener
{
    /// <summary>The force for each unit between the two points.</summary>
    [EditorValue]
    internal float _accelerationForce;

    [EditorValue]
    internal SceneObject _startCoordinatePoint = null!;

    [EditorValue]
    internal SceneObject _endCoordinatePoint = null!;

    private Vector3 _forceDirection;

    public Vector3 ForceDirection => _forceDirection;

    public void OnTriggerStayed(Collider other) => other.Object.Find<IPushable>()?.AddExtraForce(_forceDirection);

    protected override void OnActivated() =>
        _forceDirection = (_endCoordinatePoint.Position - _startCoordinatePoint.Position) * _accelerationForce;
}
