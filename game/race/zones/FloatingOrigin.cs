/*
 * Compares the player's X with a threshold on each physics step and, once it is passed, moves this
 * object back by a fixed distance.
 */
namespace Hoverfair.Game.Race;

/// <summary>Shifts its object back each time the player has come a step further.</summary>
public sealed class FloatingOrigin : Component
{
    private const float Shift = 50;

    [EditorValue]
    internal SceneObject _player = null!;

    [EditorValue]
    internal float _resetStep = 50;

    private float _resetTriggerValue;

    public void ResetToZero()
    {
        Object.Position += Direction.Back * Shift;
        // Counts on from the old threshold: a start at X 10 with a step of 50 triggers past 60,
        // then past 110.
        _resetTriggerValue += _resetStep;
    }

    protected override void OnActivated() => _resetTriggerValue = _player.Position.X + _resetStep;

    protected override void OnPhysicsStep()
    {
        Log.Debug($"{_player.Position.X}");
        if (_player.Position.X > _resetTriggerValue)
            ResetToZero();
    }
}
