/*
 * Drops its object onto the surface below by casting a ray straight down. GroundChecker raises
 * IsGroundedSwitched when the grounded state flips, and only the change to grounded leads to
 * PlaceObject.
 */
using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Sets its object down on the surface below whenever a racer lands.</summary>
public sealed class YTransformHandler : Component
{
    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    [EditorValue]
    internal LayerMask _layerMask;

    [EditorValue]
    internal float _rayLenght;

    [EditorValue]
    internal Vector3 _rayStartPointOffset;

    public void PlaceObject()
    {
        // The offset is added in world axes and moves only the start of the ray; the object lands
        // on the hit point itself. Without a hit it stays where it is.
        Vector3 start = Object.Position + _rayStartPointOffset;
        if (Runtime.Physics.CastRay(start, Direction.Down, _rayLenght, _layerMask, out Hit hit))
            Object.Position = hit.Point;
    }

    protected override void OnActivated() => _groundChecker.IsGroundedSwitched += OnGroundedSwitched;

    protected override void OnDeactivated() => _groundChecker.IsGroundedSwitched -= OnGroundedSwitched;

    private void OnGroundedSwitched(bool isGrounded)
    {
        if (isGrounded)
            PlaceObject();
    }
}
