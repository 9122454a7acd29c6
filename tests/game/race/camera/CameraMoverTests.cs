/*
 * Builds a camera rig by hand on the plain and checks where its eye ends up behind the board, in
 * front of a wall and after a drag. The rig nests yaw, pitch and eye, so each turn acts on what
 * hangs below it.
 */
using Hoverfair.Content;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;

namespace Hoverfair.Tests.Game.Race;

public sealed class CameraMoverTests
{
    [Fact]
    public void ItSwingsBehindItsTargetComesInFrontOfAWallAndPitchesWithinItsLimits()
    {
        using var track = Racetrack.OnThePlain();
        var rig = new SceneObject("Rig");
        SceneObject yaw = rig.AddChild("Yaw");
        SceneObject pitch = yaw.AddChild("Pitch");
        SceneObject eye = pitch.AddChild("Eye");
        rig.Add(
            new CameraMover
            {
                _externalLayer = rig,
                _xRotationKey = yaw,
                _yRotationKey = pitch,
                _cameraTransform = eye,
                _lookTargetTransform = track.Board.Object,
                _yOffset = 5,
                _followDelay = 0.1f,
                _rotateToMoveTime = 0.2f,
                _cameraCollisionRadius = 1,
                _collisionPushSpeed = 10,
                _collisionLayers = LayerMask.Of(Layers.Scenery),
            }
        );
        track.Game.Scene.Add(rig);

        track.Game.RunFor(2);
        Assert.Equal(0, Vector3.Distance(Racetrack.Plain + new Vector3(-45, 5, 0), eye.Position), 0.1f);

        // The box is 2 thick and centred at -21, so its near face lies at -20 and the eye must
        // stop just short of it, at -19.99.
        track.AddBox(new Vector3(-21, 0, 0), new Vector3(2, 40, 40), Layers.Scenery);
        track.Game.RunFor(2);
        Assert.Equal(-19.99f, eye.LocalPosition.Z, 0.05f);

        track.Game.Drag(default, new Vector2(0, 100));
        // 315 degrees is the same as -45, the pitch limit that the drag runs into.
        Assert.Equal(315, pitch.LocalEuler.X, 0.01f);
    }
}
