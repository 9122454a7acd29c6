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

    /// <summary>The time scale to give back on closing; none until the warning has paused the game.</summary>
    private float? _scaleFound;

    protected override void OnActivated()
    {
        _currentRemainTime = _breakShowTime;
        StartRoutine(PauseAtEndOfFrame());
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

    protected override void OnDeactivated()
    {
        if (_scaleFound is float scale)
            Clock.Scale = scale;
        _scaleFound = null;
    }

    /// <summary>
    /// A panel that opens in the same moment, as the finish panel does at the last checkpoint, has paused the game by
    /// the end of the frame, so the warning does not resume the game under it. The pause holds from the next frame on
    /// either way.
    /// </summary>
    private IEnumerator<Wait> PauseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        _scaleFound = Clock.Scale;
        Clock.Scale = 0;
    }
}
