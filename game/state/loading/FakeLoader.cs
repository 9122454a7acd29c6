/*
 * Loads the next scene in the background and holds it back until it is ready and the least time
 * has passed. OnFirstFrame picks the scene and starts a routine, in which HoldBack stores the load
 * in _asyncLoad and forbids activation. From then on OnFrame counts time, moves the slider and,
 * once both flags are set, permits the switch.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>A loading screen that stays for a least time. The boot scene's leads to the opening screen, any other into the game.</summary>
[ExecutionOrder(-10000)]
public sealed class FakeLoader : Component
{
    /// <summary>The boot scene needs none.</summary>
    [EditorValue]
    internal Slider? _loadingSlider;

    /// <summary>The least time on screen, in seconds.</summary>
    [EditorValue]
    internal float _timeLoading;

    private SceneLoad? _asyncLoad;
    private float _currentValue;
    private bool _isFakeLoadingComplete;
    private bool _isRealSceneLoaded;

    private static bool IsInBootScene => BuildList.ActiveIndex == BuildList.Boot;
    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    protected override void OnActivated() =>
        (_isFakeLoadingComplete, _isRealSceneLoaded, _currentValue) = (false, false, 0);

    protected override void OnFirstFrame() =>
        StartRoutine(
            IsInBootScene ? LoadNextSceneAsync() : LoadNextSceneAsync(Progress.LevelId, Progress.TutorialIsDone)
        );

    protected override void OnFrame()
    {
        // HoldBack is an iterator, so _asyncLoad stays null until its routine first runs; the time
        // counts only from there.
        if (_asyncLoad is null)
            return;
        _currentValue += Clock.Delta;
        // The slider follows the slower of the two: 1 of 4 seconds gives 0.25 even when the load
        // is ready.
        if (!IsInBootScene)
            _loadingSlider?.Value = MathF.Min(
                _currentValue / _timeLoading,
                Scalar.Clamp01(_asyncLoad.Progress / SceneLoad.Ready)
            );

        _isFakeLoadingComplete |= _currentValue >= _timeLoading;
        _isRealSceneLoaded |= _asyncLoad.Progress >= SceneLoad.Ready;
        if (_isFakeLoadingComplete && _isRealSceneLoaded)
            _asyncLoad.MayActivate = true;
    }

    private IEnumerator<Wait> LoadNextSceneAsync() => HoldBack(Scenes.LoadInBackground(BuildList.OpeningScreen));

    private IEnumerator<Wait> LoadNextSceneAsync(int ID, bool isDone)
    {
        if (isDone)
            return HoldBack(Scenes.LoadInBackground(BuildList.ToResume(ID)));
        // An unfinished tutorial is begun again from its start, whatever checkpoint was saved.
        Progress.CheckpointId = 0;
        return HoldBack(Scenes.LoadInBackground(BuildList.Tutorial));
    }

    private IEnumerator<Wait> HoldBack(SceneLoad load)
    {
        _asyncLoad = load;
        load.MayActivate = false;
        while (load.Progress < SceneLoad.Ready)
            yield return Wait.NextFrame;
    }
}
