/*
 * Assembles the model, animation, effects and sound of a racer on two scene objects: controllers
 * go on the body, the model hangs under the visual. Both entry points build a RiderModel and a
 * RacerEffects over the same pair. DressPlayer wires the controllers to live ride state and adds
 * trails and sounds, while DressBot leaves its controllers disabled and returns the parts its
 * caller needs to set them up.
 */
using Hoverfair.Content.Effects;
using Hoverfair.Content.Sound;
using Hoverfair.Engine.Animation;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Riders;

/// <summary>Gives a racer's body everything that is seen and heard of it.</summary>
/// <remarks>The visual object is the ground under the board, and faces the way of the ride.</remarks>
public static class RiderLooks
{
    /// <summary>
    /// Shared by the speed and boost lines, so both streams start from the same point.
    /// </summary>
    private static readonly Vector3 WindSource = new(0, 7, 30);

    public static PlayerLooks DressPlayer(
        SceneObject body,
        SceneObject visual,
        HoverBoardController controller,
        GroundChecker ground,
        RacerPusher? pusher,
        int level
    )
    {
        // Comes first because the controllers below take their characters, board and trick
        // animator from it.
        var rider = new RiderModel(visual);
        var effects = new RacerEffects(body, visual);
        // Trails are parented to the visual, not to the trick pivot under it, so a flip does not
        // swing them round.
        body.Add(FollowingThePlayer(rider, trail => visual.AddChild(trail.Build())));
        // Get relies on RiderModel having put an Animator on each character's root; the array
        // keeps the order of Cast.All, so an index here is a character id.
        body.Add(
            new AnimatorController { _animtaors = [.. rider.Characters.Select(view => view.Object.Get<Animator>())] }
        );
        body.Add(
            new PlayerTricksAnimatorController
            {
                _controller = controller,
                _animator = rider.TrickAnimator,
                _groundChecker = ground,
            }
        );
        body.Add(
            new FxController
            {
                _controller = controller,
                _speedLine = effects.AddFacingBack("Speed lines", Particles.SpeedLines, WindSource),
                _additionalSpeedLine = effects.AddFacingBack("Boost lines", Particles.BoostLines, WindSource),
                _fireFx = effects.BoostFire,
                _hitTrapFx = effects.Stars,
            }
        );

        var sounds = new RideSounds(body);
        sounds.AddManager(controller, ground, pusher, Music.ForLevel(level));
        return new PlayerLooks(effects, sounds.Effect(Sounds.RespawnStart), sounds.Effect(Sounds.RespawnEnd));
    }

    /// <summary>The controllers start disabled: the bot's holder initialises and enables them.</summary>
    public static BotLooks DressBot(SceneObject body, SceneObject visual)
    {
        var rider = new RiderModel(visual);
        body.Add(new VisualController { Enabled = false, _boardsData = [.. BoardFinishes.All] });
        body.Add(new AiTrickAnimtorController { Enabled = false });
        return new BotLooks(
            [.. rider.Characters.Select(view => view.Object)],
            rider.TrickAnimator,
            rider.Board,
            new RacerEffects(body, visual)
        );
    }

    /// <summary>What keeps a rider in whatever the player wears.</summary>
    internal static PlayerViewController FollowingThePlayer(RiderModel rider, Func<TrailStyle, SceneObject> addTrail) =>
        new()
        {
            _characters = rider.Characters,
            _board = rider.Board,
            _boards = [.. BoardFinishes.All],
            _trails = [.. TrailStyles.All.Select(addTrail)],
        };
}
