using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>Pauses the game for a short countdown in place of an advert when there is no network.</summary>
public sealed class NetworkWarningPanel : Component
{
    private const float ClosingTime = 0.2f;

    [EditorValue]
    internal float _breakShowTime;

    [EditorValue]
    internal Label _countdownText = null!;

    private float _currentRemainTime;

    protected override void OnActivated()
    {
        _currentRemainTime = _breakShowTime;
        Clock.Scale = 0;
    }

    protected override void OnFrame()
    {
        if (_currentRemainTime <= ClosingTime)
        {
            Object.Active = false;
            return;
        }
        _currentRemainTime -= Clock.UnscaledDelta;
        _countdownText.Text = $"Continue in {_currentRemainTime:F0}..";
    }

    protected override void OnDeactivated() => Clock.Scale = 1;
}
