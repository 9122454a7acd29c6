/*
 * Assembles the player in the order its parts depend on each other and returns the finished
 * object. Body, ball and ground check sit on the root; bumper, tilt and seat hang under "Visual",
 * which can vanish without them. The camera is an object of its own in the scene and follows that
 * visual through its rig. The board needs the ground check, tilt and rig, the looks need the
 * board, and the respawner needs the looks, so the calls in Build cannot be freely reordered.
 */
using Hoverfair.Content.Riders;
using Hoverfair.Content.World;
using Hoverfair.Engine.Cameras;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Racers;

/// <summary>Builds the player: the board, the rider on it, the way back after a fall, and the camera behind it.</summary>
public static class PlayerRacer
{
    /// <summary>
    /// Chassis reads the lean settings from this file for bots as well, so changing that section
    /// alters every racer.
    /// </summary>
    internal const string File = "race/player.json";

    public static SceneObject Build(Scene scene, Theme theme)
    {
        SceneObject player = scene.Add(
            new SceneObject("Player") { Layer = Layers.Player, LocalEuler = Chassis.AlongTrack }
        );
        player.Add(new PlayerModuleInstaller { PlayerModule = player });
        player.Add(new PlayerModule());
        RigidBody body = player.Add(new RigidBody().Tuned(File, "body"));
        Collider ball = Chassis.AddBall(player);
        GroundChecker ground = Chassis.AddGroundCheck(player, File);

        // All of this is gone during a respawn, and the camera waits for it.
        SceneObject visual = player.AddChild("Visual");

        // The bumper hangs on the visual, so it goes with it during a respawn, while the ball
        // stays on the root. It meets the bots' layer, as theirs meets the player's.
        RacerPusher bumper = Chassis.AddBumper(visual, body, Layers.Bot, File);
        FreeLookRig rig = AddCamera(scene, theme, visual);

        (SceneObject tilt, SceneObject seat) = AddTiltingSeat(visual, body);
        HoverBoardController board = AddBoard(player, ground, tilt, rig);
        // The shield needs the bumper's collider, which AddBumper does not return, so it is looked
        // up on the pusher's own object.
        visual.Add(
            new BumperShield
            {
                _controller = board,
                _playerCollider = ball,
                _bumper = bumper.Object.Get<Collider>(),
            }.Tuned(File, "shield")
        );
        PlayerLooks looks = RiderLooks.DressPlayer(player, seat, board, ground, bumper, theme.Level);
        // The looks are built from the board, so the board's fire effect can only be filled in
        // afterwards.
        board._fireFx = looks.Effects.BoostFire;
        AddRespawner(player, ball, visual, looks);
        return player;
    }

    private static FreeLookRig AddCamera(Scene scene, Theme theme, SceneObject target)
    {
        // The camera is not a child of the player, so it does not inherit the player's turns. It
        // starts out facing along the track, and the rig does the following.
        SceneObject camera = scene.Add(new SceneObject("Camera") { LocalEuler = Chassis.AlongTrack });
        camera.Add(new Camera { Atmosphere = theme.Atmosphere }.Tuned(File, "camera"));
        Scenery.AddWeather(camera, theme);
        // Scenery is among the obstacles because CameraFence puts its unseen panels on that layer;
        // without it the rig would not take them into account.
        return camera.Add(
            new FreeLookRig { Target = target, Obstacles = LayerMask.Of(Layers.Ground, Layers.Scenery) }.Tuned(
                File,
                "rig"
            )
        );
    }

    /// <summary>The board tilts about the world's Z axis, which lies across the track: thrust dips its nose.</summary>
    private static (SceneObject Tilt, SceneObject Seat) AddTiltingSeat(SceneObject visual, RigidBody body)
    {
        // The player is turned by 90 degrees about Y. Tilt takes that back (90 - 90 = 0), so its
        // axes match the world's while the player faces down the track, and Ahead adds the 90
        // again so that the seat faces forward.
        SceneObject tilt = visual.AddChild(new SceneObject("Tilt") { LocalEuler = -Chassis.AlongTrack });
        SceneObject ahead = tilt.AddChild(new SceneObject("Ahead") { LocalEuler = Chassis.AlongTrack });
        return (tilt, Chassis.AddSeat(ahead, body));
    }

    private static HoverBoardController AddBoard(
        SceneObject player,
        GroundChecker ground,
        SceneObject tilt,
        FreeLookRig rig
    )
    {
        // One object serves as both centre of mass and engine. It lies at the ball's centre, 1.5 -
        // 2 = -0.5 from the origin.
        SceneObject center = player.AddChild("Centre of mass", Chassis.BallCenter);
        // The camera can be found through the rig because AddCamera puts both on the same object,
        // the camera first.
        return player.Add(
            new HoverBoardController
            {
                _groundChecker = ground,
                _centreMass = center,
                _engine = center,
                _rotationKey = player.AddChild("Rotation key"),
                _rotateVisual = tilt,
                _freeLookcamera = rig,
                _camera = rig.Object.Get<Camera>(),
            }.Tuned(File, "board")
        );
    }

    private static void AddRespawner(SceneObject player, Collider ball, SceneObject visual, PlayerLooks looks)
    {
        // The handler goes on the puff's own object, beside its emitter, not on the player.
        looks.Effects.RespawnStart.Object.Add(new ParticleActionHandler());
        // The ground check is looked up on the player, so it must have been added before this
        // call.
        player.Add(
            new Respawner
            {
                _playerCollider = ball,
                _groundChecker = player.Get<GroundChecker>(),
                _visual = visual,
                _respawnParticle = looks.Effects.RespawnStart,
                _endRespawnParticle = looks.Effects.RespawnEnd,
                _startRespawnSound = looks.RespawnStartSound,
                _endRespawnSound = looks.RespawnEndSound,
            }
        );
    }
}
