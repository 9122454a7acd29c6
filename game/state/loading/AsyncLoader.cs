namespace Hoverfair.Game.State;

/// <summary>Loads the first level while the tutorial is still being ridden, and lets it in when the tutorial is left.</summary>
public sealed class AsyncLoader : Component
{
    private const int PreloadCheckpoint = 3;

    /// <summary>Set from outside to let the preloaded level in.</summary>
    public bool _isSceneLoaded;

    private SceneLoad? _asyncLoad;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    /// <summary>Completes the tutorial and goes on to the first level, loading it now if need be.</summary>
    public void AsyncSceneStart()
    {
        Progress.TutorialIsDone = true;
        Progress.LevelsCondition[BuildList.FirstLevel] = true;
        Progress.CheckpointId = 0;
        _asyncLoad ??= Scenes.LoadInBackground(BuildList.FirstLevel);
        _asyncLoad.MayActivate = true;
    }

    protected override void OnActivated() => Progress.ChangedCheckpoint += AsyncLoadScene;

    protected override void OnFrame()
    {
        if (_isSceneLoaded)
            _asyncLoad?.MayActivate = true;
    }

    protected override void OnDeactivated() => Progress.ChangedCheckpoint -= AsyncLoadScene;

    private void AsyncLoadScene(int indexCheckpoint)
    {
        if (indexCheckpoint == PreloadCheckpoint)
            StartRoutine(LoadNextSceneAsync());
    }

    private IEnumerator<Wait> LoadNextSceneAsync()
    {
        _asyncLoad = Scenes.LoadInBackground(BuildList.FirstLevel);
        _asyncLoad.MayActivate = false;
        yield return Wait.NextFrame;
    }
}
