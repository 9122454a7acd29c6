using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Race;

/// <summary>A bonus that runs from the moment it is enabled until its time is up, and then disables itself.</summary>
public abstract class TimedBonus : Component
{
    [EditorValue]
    internal float _bonusDuration;

    /// <summary>Its fill shows the time that is left.</summary>
    [EditorValue]
    internal Image _activeBonusMask = null!;

    private float _currentDuration;

    protected override void OnActivated() => _currentDuration = _bonusDuration;

    protected override void OnFrame()
    {
        _currentDuration -= Clock.Delta;
        if (_currentDuration > 0)
            _activeBonusMask.FillAmount = _currentDuration / _bonusDuration;
        else
            Enabled = false;
    }
}
