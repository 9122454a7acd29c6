using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The countdown to the next timed gift. It runs on game time and across scenes.</summary>
public sealed class TemporaryGiftTimer : DontDestroyBehaviour<TemporaryGiftTimer>
{
    private float _remainingTime;

    public event Action? OnTimeIsUp;

    /// <summary>True at first, so that the first level starts a countdown and does not offer a gift at once.</summary>
    public bool IsGiftTaken { get; set; } = true;

    /// <summary>In seconds; a finished countdown rests just below 0.</summary>
    public float RemainingTime => _remainingTime;

    public int Hours => (int)_remainingTime / 3600 % 24;
    public int Minutes => (int)_remainingTime / 60 % 60;
    public int Seconds => (int)_remainingTime % 60;

    /// <summary>Sets the time to count down, unless some is still left.</summary>
    public void SetTime(float seconds)
    {
        if (_remainingTime <= 0)
            _remainingTime = seconds;
    }

    public void FinshWork()
    {
        OnTimeIsUp?.Invoke();
        _remainingTime = 0;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (_remainingTime <= 0)
            FinshWork();
        _remainingTime -= Clock.Delta;
    }
}
