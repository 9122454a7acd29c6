/*
 * Animates one prestige step while the game is paused. ActivatePrestigePanel sets the start and
 * target from the holder's count before it activates the object, so that OnFrame has its values;
 * OnActivated then stops the clock. ClosePanel hides the panel, tells its listeners, loads the
 * next level if there is one and starts the clock again.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Fills a bar by the prestige step that the finish has just completed. Closing it loads the next level.</summary>
public sealed class PrestigePanel : Component
{
    private const int LastStep = 3;

    /// <summary>The slider's value at each step.</summary>
    internal static readonly float[] StepValues = [0, 33, 66, 100];

    [EditorValue]
    internal PrestigeIcon[] _prestigeIcons = [];

    [EditorValue]
    internal Slider _slider = null!;

    [EditorValue]
    internal Button _closeButton = null!;

    [EditorValue]
    internal float _sliderFillSpeed;

    [EditorValue]
    internal PrestigeHolder _prestigeHolder = null!;

    private int _prestigeOnStart;
    private ProgressModule _progressModule = null!;
    private float _currentValue;
    private float _sliderTargetValue;

    public event Action? PanelClosed;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    public void ActivatePrestigePanel()
    {
        // A count of 1 fills the bar from 33 to 66, with icons 0 and 1 lit from the start. A count
        // of 3 or more starts and stays at 100.
        _prestigeOnStart = Math.Clamp(_prestigeHolder.PrestigeOnStart, 0, LastStep);
        _currentValue = StepValues[_prestigeOnStart];
        _sliderTargetValue = StepValues[Math.Min(_prestigeOnStart + 1, LastStep)];
        for (int step = 0; step < _prestigeIcons.Length; step++)
            _prestigeIcons[step].SetCondition(step <= _prestigeOnStart);
        Object.Active = true;
    }

    public void ClosePanel()
    {
        Object.Active = false;
        PanelClosed?.Invoke();
        // After the final level the hub opens the level list in place of a next level.
        if (BuildList.ActiveIndex != BuildList.FinalLevel)
            _progressModule.LoadLevel(BuildList.ActiveIndex + 1);
        Clock.Scale = 1;
    }

    protected override void OnActivated()
    {
        _closeButton.Clicked += ClosePanel;
        Clock.Scale = 0;
    }

    protected override void OnFrame()
    {
        // Unscaled time is needed because the panel sets the clock's scale to 0. At a speed of 20,
        // the fill from 33 to 66 takes 1.65 seconds.
        _currentValue = Math.Clamp(_currentValue + Clock.UnscaledDelta * _sliderFillSpeed, 0, _sliderTargetValue);
        _slider.Value = _currentValue;
        // Clamp returns the target itself once the sum reaches it, so an exact comparison works.
        // The second test keeps the index from passing the last step.
        if (_slider.Value == _sliderTargetValue && _prestigeOnStart < LastStep)
            _prestigeIcons[_prestigeOnStart + 1].SetCondition(true);
    }

    protected override void OnDeactivated() => _closeButton.Clicked -= ClosePanel;
}
