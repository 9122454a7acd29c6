/*
 * Places a copy of the marker at a corner of a jump platform under the racer. GroundChecker's
 * GroundCollidersChanged drives it: FindJumpPlatform filters the current colliders by layer and
 * renderer, FindEdgeInDirection picks a corner from the platform's bounds and this object's
 * forward direction, and Mark puts the copy into the active scene.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Marks the far corner of the jump platform that a racer stands on.</summary>
public sealed class JumpHandler : Component
{
    /// <summary>The template of the marker.</summary>
    [EditorValue]
    internal SceneObject _redCube = null!;

    [EditorValue]
    internal LayerMask _jumpPlatformsLayer;

    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    private MeshRenderer? _jumpPlatform;
    private Vector2 _edgePoint;

    protected override void OnActivated() => _groundChecker.GroundCollidersChanged += FindJumpPlatform;

    protected override void OnDeactivated() => _groundChecker.GroundCollidersChanged -= FindJumpPlatform;

    private void FindJumpPlatform()
    {
        Log.Debug("FindJumpPlatform");
        _jumpPlatform = null;
        // The colliders are null once the ground is lost, and the empty list then makes this loop
        // do nothing. With several platforms underfoot each goes to Mark, and _jumpPlatform keeps
        // the last.
        foreach (Collider ground in _groundChecker.GroundColliders ?? [])
        {
            if (!_jumpPlatformsLayer.Contains(ground.Object.Layer))
                continue;
            if (ground.Object.Find<MeshRenderer>() is not { } platform)
            {
                Log.Debug($"Mesh Renderer not found on object {ground.Object.Name}, please check");
                continue;
            }
            _jumpPlatform = platform;
            Mark(FindEdgeInDirection(_jumpPlatform.WorldBounds, Object.Forward));
        }
    }

    /// <summary>
    /// Picks by the sign of each component, with zero taking the minimum. Bounds from (0, 0, 10) to
    /// (4, 2, 30) and direction (0.6, 0, -0.8) give (4, 1, 10): a corner of the box at half its
    /// height, not a point on the mesh.
    /// </summary>
    private static Vector3 FindEdgeInDirection(Bounds bounds, Vector3 direction)
    {
        Log.Debug("FindEdgeInDirection");
        return new Vector3(
            direction.X > 0 ? bounds.Max.X : bounds.Min.X,
            bounds.Center.Y,
            direction.Z > 0 ? bounds.Max.Z : bounds.Min.Z
        );
    }

    private void Mark(Vector3 corner)
    {
        if (corner.X == _edgePoint.X || corner.Y == _edgePoint.Y)
            return;
        _edgePoint = new Vector2(corner.X, corner.Z);
        SceneObject marker = _redCube.Copy();
        (marker.Position, marker.Rotation) = (corner, Quaternion.Identity);
        Scenes.Active.Add(marker);
        Log.Debug($"{corner}");
    }
}
