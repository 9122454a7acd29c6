/*
 * Plays through the runtime's HostFrame event, from construction until Dispose. On each frame Play
 * looks up the rider and the stick again if the active scene has changed, then either presses what
 * Rider decides or, while the stick is out of reach, taps Escape at intervals. The set _held
 * mirrors the keys that are down, so that the input hears of changes alone.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;

namespace Hoverfair.Tools;

/// <summary>Plays a running game as a player does, by keys alone, until it is disposed of. It follows scene changes.</summary>
public sealed class Autopilot : IDisposable
{
    private const float SecondsBetweenEscapes = 0.4f;

    private readonly Runtime _runtime;
    private readonly HashSet<Key> _held = [];
    private Scene? _scene;
    private Rider? _rider;
    private Stick? _stick;
    private float _untilEscape = SecondsBetweenEscapes;

    public Autopilot(Runtime runtime)
    {
        _runtime = runtime;
        runtime.HostFrame += Play;
    }

    public void Dispose()
    {
        _runtime.HostFrame -= Play;
        // The default controls hold nothing, so this lets go of the keys still down.
        Press(default);
    }

    private void Play(float seconds)
    {
        if (_scene != _runtime.Scenes.Active)
            Enter(_runtime.Scenes.Active);
        // A scene without a player or a stick gets no keys.
        if (_rider is null || _stick is null)
            return;
        if (_runtime.Screen.CanReach(_stick.Object))
        {
            // Refilled while the stick is in reach, so a panel gets the full 0.4 seconds, about 24
            // frames at 60 a second, before the first Escape.
            _untilEscape = SecondsBetweenEscapes;
            Press(_rider.Decide());
        }
        else if ((_untilEscape -= seconds) <= 0)
        {
            // Escape presses the close button of whichever panel covers the controls.
            _untilEscape = SecondsBetweenEscapes;
            Tap(Key.Escape);
        }
    }

    private void Enter(Scene scene)
    {
        _scene = scene;
        _stick = scene.FindAll<Stick>().FirstOrDefault();
        _rider = scene.FindAll<PlayerModule>().FirstOrDefault() is { } player
            ? new Rider(_runtime, player.Object)
            : null;
    }

    private void Press(Controls controls)
    {
        Hold(Key.W, controls.Thrusts);
        Hold(Key.A, controls.Steering < 0);
        Hold(Key.D, controls.Steering > 0);
        if (controls.Jumps)
            Tap(Key.Space);
    }

    private void Hold(Key key, bool isDown)
    {
        // Add and Remove return true just when the set changes, so a key held over many frames is
        // sent once.
        if (isDown ? _held.Add(key) : _held.Remove(key))
            _runtime.Input.SetKey(key, isDown);
    }

    private void Tap(Key key)
    {
        Hold(key, isDown: true);
        Hold(key, isDown: false);
    }
}
