using Hoverfair.Content;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Race;

/// <summary>The first level, running, with the player's parts at hand and ways to set up a trial in it.</summary>
internal sealed class Racetrack : IDisposable
{
    /// <summary>Where the player stands on the plain: a wide floor far from the course, which no change of the level affects.</summary>
    public static readonly Vector3 Plain = new(0, 2, 4000);

    public Racetrack(int framesPerSecond = 60, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        Game = (setup with { Options = setup.Options with { FramesPerSecond = framesPerSecond } }).Start();
        Board = Game.Get<HoverBoardController>();
        Body = Board.Object.Get<RigidBody>();
        Respawner = Game.Get<Respawner>();
        Camera = Game.Runtime.Stage.MainCamera!.Object;
        Checkpoints = Game.Get<ProgressModule>().CheckPoints;
        Bots = Game.Get<BotSpawner>().BotsPool;
    }

    public HeadlessHost Game { get; }
    public HoverBoardController Board { get; }
    public RigidBody Body { get; }
    public Respawner Respawner { get; }
    public SceneObject Camera { get; }
    public Checkpoint[] Checkpoints { get; }
    public BotComponentsHolder[] Bots { get; }
    public bool IsGrounded => Board._groundChecker.IsGrounded;
    public float Now => Game.Runtime.Clock.Time;

    /// <summary>Puts the player at rest on the plain, which ends at an X.</summary>
    public static Racetrack OnThePlain(int framesPerSecond = 60, float endsAt = 1500)
    {
        var track = new Racetrack(framesPerSecond);
        track.AddBox(new Vector3(endsAt - 1000, -7, 0), new Vector3(2000, 10, 1000), Layers.Ground);
        track.Board.Object.Position = Plain;
        track.Game.RunFor(1);
        return track;
    }

    /// <summary>Adds a box at a place relative to <see cref="Plain"/>.</summary>
    public SceneObject AddBox(Vector3 place, Vector3 size, int layer, bool isTrigger = false)
    {
        var box = new SceneObject("Trial") { LocalPosition = Plain + place, Layer = layer };
        box.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return Game.Scene.Add(box);
    }

    /// <summary>Holds a key for a while and lets it go.</summary>
    public void Press(Key key, float seconds)
    {
        Game.Hold(key);
        Game.RunFor(seconds);
        Game.Hold(key, isDown: false);
    }

    /// <summary>Leaves the forward key held.</summary>
    public void ReachTopSpeed()
    {
        Game.Hold(Key.W);
        Game.RunFor(3);
    }

    public void WaitOutRespawn()
    {
        Game.RunUntil(() => Respawner.IsRespawning, seconds: 5);
        Game.RunUntil(() => !Respawner.IsRespawning, seconds: 2);
    }

    public void Dispose() => Game.Dispose();
}
