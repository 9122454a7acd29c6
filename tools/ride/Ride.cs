/*
 * Rides a headless game under an Autopilot and turns what happens into a RideReport. ToTheFinish
 * makes a Ride, whose constructor finds the player's parts and subscribes to the level's events,
 * so the game must already be in a level. Run then steps one frame at a time and passes Measure
 * the game time that went by. The event handlers only set fields, which the loop and Measure read.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;

namespace Hoverfair.Tools;

/// <summary>Has the autopilot ride the level that a headless game is in to its finish, and takes the measurements.</summary>
public sealed class Ride
{
    /// <summary>In real time, panels and adverts included. A level takes about a fifth of it.</summary>
    private const float TimeLimit = 600;
    private const float ViewDistance = 150;

    /// <summary>After this long on the ground, nothing is left of the speed from a boost, a knock or a landing.</summary>
    private const float SettlingSeconds = 1.5f;

    private readonly HeadlessHost _game;
    private readonly RigidBody _player;
    private readonly Respawner _respawner;
    private readonly GroundChecker _ground;
    private readonly BotComponentsHolder[] _bots;
    private bool _isFinished;
    private bool _wasRespawning;
    private int _respawns;
    private float _seconds;
    private float _secondsInCompany;
    /// <summary>
    /// Game time for which CoyotTime has held without a VeryFastMoving or TrapEffects event. The
    /// top speed is taken only while this is above SettlingSeconds.
    /// </summary>
    private float _secondsUnaided;
    private float _topSpeed;

    private Ride(HeadlessHost game)
    {
        _game = game;
        _respawner = game.Get<Respawner>();
        _player = _respawner.Object.Get<RigidBody>();
        _ground = _respawner.Object.Get<GroundChecker>();
        _bots = game.Get<BotSpawner>().BotsPool;
        game.Get<ProgressModule>().LevelFinished += () => _isFinished = true;
        game.Get<HoverBoardController>().VeryFastMoving += () => _secondsUnaided = 0;
        game.Get<HoverBoardController>().TrapEffects += () => _secondsUnaided = 0;
    }

    /// <param name="afterFrame">Lets the caller watch.</param>
    public static RideReport ToTheFinish(HeadlessHost game, Action? afterFrame = null) =>
        new Ride(game).Run(afterFrame);

    private RideReport Run(Action? afterFrame)
    {
        ProgressData progress = SaveManager.Instance.ProgressData;
        // Read before the ride moves it on: from checkpoint 3 to checkpoint 7, the report counts 7
        // - 3 + 1 = 5.
        int firstCheckpoint = progress.CheckpointId;
        using (new Autopilot(_game.Runtime))
        {
            // Counts frame lengths and not the game's clock, so a ride stuck behind a panel that
            // stops the clock still reaches the limit.
            for (float waited = 0; !_isFinished && waited < TimeLimit; waited += _game.FrameLength)
            {
                float before = _game.Runtime.Clock.Time;
                _game.RunFrames();
                Measure(_game.Runtime.Clock.Time - before);
                afterFrame?.Invoke();
            }
        }
        // The floor of float.Epsilon makes the share 0, not 0 / 0, when no game time has passed.
        return new RideReport(
            BuildList.IsInTutorial ? 0 : BuildList.ActiveIndex,
            _isFinished,
            Math.Round(_seconds, 1),
            progress.CheckpointId - firstCheckpoint + 1,
            _respawns,
            Math.Round(_topSpeed, 1),
            Math.Round(_secondsInCompany / Math.Max(_seconds, float.Epsilon), 2),
            _game.LogEntries.Count(entry => entry.Level == LogLevel.Error)
        );
    }

    private void Measure(float seconds)
    {
        _seconds += seconds;
        if (Array.Exists(_bots, IsInView))
            _secondsInCompany += seconds;
        // Counts the change from not respawning to respawning, so a respawn that lasts many frames
        // counts once.
        if (_respawner.IsRespawning && !_wasRespawning)
            _respawns++;
        _wasRespawning = _respawner.IsRespawning;
        _secondsUnaided = _ground.CoyotTime ? _secondsUnaided + seconds : 0;
        // The vertical part is dropped, so that climbing or falling does not add to the speed.
        if (_secondsUnaided > SettlingSeconds)
            _topSpeed = MathF.Max(_topSpeed, (_player.Velocity with { Y = 0 }).Length());
    }

    /// <summary>
    /// The pool can hold bots that are not live, and these are passed over.
    /// </summary>
    private bool IsInView(BotComponentsHolder bot) =>
        bot.Object.IsLive && Vector3.Distance(bot.Object.Position, _player.Position) <= ViewDistance;
}
