using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>Pauses the game and counts down to an advert break.</summary>
public sealed class AdBreakPanel : Component
{
    private const string Placement = "AdBreakPanel";
    private const float LastSecond = 1;

    [EditorValue]
    internal float _breakShowTime;

    [EditorValue]
    internal Label _countdownText = null!;

    private float _currentRemainTime;

    /// <summary>Raised with the placement on every frame from the end of the countdown until the panel is closed.</summary>
    public event Action<string>? BreakShowEnds;

    protected override void OnActivated()
    {
        _currentRemainTime = _breakShowTime;
        Clock.Scale = 0;
    }

    protected override void OnFrame()
    {
        if (_currentRemainTime <= LastSecond)
        {
            BreakShowEnds?.Invoke(Placement);
            return;
        }
        _currentRemainTime -= Clock.UnscaledDelta;
        _countdownText.Text = $"AD in {_currentRemainTime:F0}..";
    }
}
