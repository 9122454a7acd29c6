using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Pays one holiday coin for every interval of play, with a mask that shows the time left.</summary>
public sealed class HolidayCoinDistributor : Component
{
    private const int ShortestInterval = 5;
    private const int FallbackInterval = 60;

    [EditorValue]
    internal Image _activeBonusMask = null!;

    /// <summary>In seconds.</summary>
    [EditorValue]
    internal int _issuanceInterval;

    private float _timeRemain;

    internal int _minutes => (int)_timeRemain / 60 % 60;
    internal int _seconds => (int)_timeRemain % 60;

    /// <summary>The wallet keeps holiday coins as its ad score.</summary>
    public void IssueCoin() => SaveManager.Instance.WalletData.AdScoreAmount++;

    public void UpdateTimer()
    {
        _timeRemain -= Clock.Delta;
        if (_timeRemain > 0)
            _activeBonusMask.FillAmount = _timeRemain / _issuanceInterval;
    }

    public void FinishItteration()
    {
        ReloadTimer();
        IssueCoin();
    }

    public void ReloadTimer() => _timeRemain = _issuanceInterval;

    protected override void OnActivated()
    {
        if (_issuanceInterval < ShortestInterval)
            _issuanceInterval = FallbackInterval;
        ReloadTimer();
    }

    protected override void OnFrame()
    {
        if (_timeRemain > 0)
            UpdateTimer();
        else
            FinishItteration();
    }
}
