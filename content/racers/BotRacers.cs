/*
 * Builds the pool of rivals and the components that run it. Build makes one shared road map and
 * name loader, then has AddBot assemble an inactive bot for each lane in the settings file, and
 * finally gives the finished array to the spawner and the spawner to the starting grid. AddBot
 * adds the physical parts, the path follower, the name and the looks, and ends with a holder that
 * refers to the parts made before it. RegisterNames stands apart: it only stores a delegate, so
 * the name file is read when that delegate runs.
 */
using Hoverfair.Content.Riders;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Navigation;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Racers;

/// <summary>Builds a level's rivals: the pool of bots, one for each lane, and what keeps them in the race.</summary>
public static class BotRacers
{
    /// <summary>
    /// Each Tuned call pairs this file with a section name, so a section renamed in one place must
    /// be renamed in the other.
    /// </summary>
    private const string File = "race/bots.json";
    private const float NameHeight = 6.3f;

    /// <summary>The file's closing line feed is cut off, or it would count as one more name.</summary>
    public static void RegisterNames(ResourceLibrary resources) =>
        resources.Set(BotNameLoader.ResourcePath, () => Data.Files.ReadText("race/NicknameDatabase.txt").TrimEnd());

    public static void Build(Scene scene, SceneObject player)
    {
        SceneObject pool = scene.Add("Bots");
        // All followers share this map. Its traffic is set here to the player's body alone, so the
        // player must have its RigidBody before Build is called.
        RoadMap map = pool.Add(
            new RoadMap
            {
                Ground = LayerMask.Of(Layers.Ground),
                Obstacles = LayerMask.Of(Layers.Obstacle),
                Traffic = [player.Get<RigidBody>()],
            }
        );
        BotNameLoader names = pool.Add(new BotNameLoader());
        // The spread runs the query once, into an array. Kept as a lazy query, it would add new
        // bots to the pool each time it was walked. An empty lane list gives an empty pool.
        BotComponentsHolder[] bots =
        [
            .. Data.Files.Load<float[]>(File, "lanes").Select(lane => AddBot(pool, map, lane)),
        ];
        BotSpawner spawner = pool.Add(new BotSpawner { _botsPool = bots, _nameloader = names }.Tuned(File, "spawner"));
        pool.Add(new GlobalAiSpeedHandler().Tuned(File, "rubberBand"));
        pool.Add(new StartingGrid { _spawner = spawner, _names = names }.Tuned(File, "grid"));
    }

    private static BotComponentsHolder AddBot(SceneObject pool, RoadMap map, float lane)
    {
        // The bot starts inactive, so its parts are put together before it takes part in the
        // scene.
        SceneObject bot = pool.AddChild(
            new SceneObject("Bot")
            {
                Active = false,
                Layer = Layers.Bot,
                LocalEuler = Chassis.AlongTrack,
            }
        );
        RigidBody body = bot.Add(new RigidBody().Tuned(File, "body"));
        Chassis.AddBall(bot);
        GroundChecker ground = Chassis.AddGroundCheck(bot, File);
        // The bumper meets only the player's layer, so it is not set against other bots.
        Chassis.AddBumper(bot, body, Layers.Player, File);
        AddFollower(bot, map, lane);
        AddName(bot);

        // The seat is made first, as the rider's model goes on it. The looks that come back feed
        // both the companions and the holder, so those two must follow.
        BotLooks looks = RiderLooks.DressBot(bot, Chassis.AddSeat(bot, body));
        AddCompanions(bot, looks);
        return bot.Add(
            new BotComponentsHolder
            {
                _groundChecker = ground,
                _characters = looks.Characters,
                _trickAnimator = looks.TrickAnimator,
                _boardViewControllers = looks.Board,
            }.Tuned(File, "holder")
        );
    }

    private static void AddFollower(SceneObject bot, RoadMap map, float lane)
    {
        // The handler and the follower share this one object: what either does to it, the other
        // sees.
        SceneObject destination = bot.AddChild("Destination", Direction.Forward);
        bot.Add(new DestinationHandler { _destination = destination });
        // Height and radius come from Chassis, so the follower reckons with the same size as the
        // ball that AddBall gave the bot.
        PathFollower follower = bot.Add(
            new PathFollower
            {
                Map = map,
                Destination = destination,
                Lane = lane,
                Height = Chassis.Height,
                Radius = Chassis.Radius,
            }.Tuned(File, "follower")
        );
        bot.Add(new AiDaring { _ai = follower }.Tuned(File, "daring"));
    }

    private static void AddName(SceneObject bot)
    {
        SceneObject label = bot.AddChild("Name", Direction.Up * NameHeight);
        // NameDisplay sits on the bot and points at the label, while the text and its fade sit on
        // the label itself.
        bot.Add(new NameDisplay { _textParent = label, _nameText = label.Add(new WorldText().Tuned(File, "name")) });
        label.Add(new NameFade().Tuned(File, "nameFade"));
    }

    /// <summary>The holder enables these once it has set them up.</summary>
    private static void AddCompanions(SceneObject bot, BotLooks looks)
    {
        bot.Add(new AiSpeedHandler { Enabled = false });
        bot.Add(new AiRespawner { Enabled = false });
        bot.Add(new AiPhysicsInteractionHandler { Enabled = false });
        // The emitters belong to the bot's RacerEffects; this component only refers to them.
        bot.Add(
            new AiFxController
            {
                Enabled = false,
                _accelerationFX = looks.Effects.BoostFire,
                _stunnedFX = looks.Effects.Stars,
                _startRespawnFX = looks.Effects.RespawnStart,
                _finishRespawnFX = looks.Effects.RespawnEnd,
            }
        );
    }
}
