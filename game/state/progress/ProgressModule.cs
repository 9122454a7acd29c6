namespace Hoverfair.Game.State;

/// <summary>Keeps a level's progress: saves each new checkpoint, finishes the level at the last, and loads other levels.</summary>
public sealed class ProgressModule : Component
{
    /// <summary>In track order.</summary>
    [EditorValue]
    internal Checkpoint[] _checkPoints = null!;

    private int _startCheckpointIndex;
    private bool _levelFinishDataSended;

    public event Action? LevelFinished;

    /// <summary>A new checkpoint has been saved. Carries its position.</summary>
    public event Action<Vector3>? OnCheckPointReached;

    public int CheckpointsCount => _checkPoints.Length;
    public Checkpoint[] CheckPoints => _checkPoints;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    /// <summary>The saved checkpoint, or the next-to-last if that lies past the end.</summary>
    private int SavedIndex => Progress.CheckpointId < CheckpointsCount ? Progress.CheckpointId : CheckpointsCount - 2;

    /// <summary>An index past the end gives the last checkpoint.</summary>
    public Checkpoint GetCheckpointByIndex(int index) => _checkPoints[Math.Min(index, CheckpointsCount - 1)];

    public SceneObject GetRespawnPosition() => _checkPoints[CheckpointsCount < 2 ? 0 : SavedIndex].RespwanPostition;

    /// <summary>Starts a level from its first checkpoint, unless it is locked.</summary>
    public void LoadLevel(int levelIndex)
    {
        if (!Progress.LevelsCondition[levelIndex])
            return;
        Progress.CheckpointId = 0;
        Scenes.Load(levelIndex);
    }

    public void LoadTutorial() => Scenes.Load(BuildList.Tutorial);

    public void LoadLastGame() => Scenes.Load(BuildList.ToResume(Progress.LevelId));

    protected override void OnActivated()
    {
        Progress.CountCoinsOnLevel = 0;
        Progress.CountCrystalsOnLevel = 0;
        // This lasts only in the boot scene. A level writes its own index just below, so level 2 is resumed like any other.
        if (Progress.LevelId == 2)
            Progress.LevelId = BuildList.FirstLevel;
        if (BuildList.ActiveIndex == BuildList.Boot)
            return;

        WriteLastPlayedLevel();
        EventSender.Instance.ReportLevelStart();
        _startCheckpointIndex = SavedIndex;
        if (CheckpointsCount > 1)
            ListenToCheckpointsAhead();
        Clock.Scale = 1;
    }

    protected override void OnDeactivated()
    {
        foreach (Checkpoint checkpoint in _checkPoints)
        {
            checkpoint.OnCheckPointEnter -= WriteCheckPointPrgoress;
            checkpoint.OnCheckPointEnter -= WriteLevelProgress;
        }
        // Every reported start gets its finish report, also when the level is left halfway.
        if (!_levelFinishDataSended)
            EventSender.Instance.ReportLevelFinish();
    }

    private static void WriteLastPlayedLevel() => Progress.LevelId = BuildList.ActiveIndex;

    private static void HandlePrestigeData()
    {
        // Only the setter saves, so the changed array is handed back to it.
        int[] prestige = Progress.PrestigeOnLevel;
        prestige[BuildList.ActiveIndex]++;
        Progress.PrestigeOnLevel = prestige;
    }

    private void ListenToCheckpointsAhead()
    {
        for (int i = 0; i < CheckpointsCount; i++)
        {
            bool isBehind = i < _startCheckpointIndex;
            _checkPoints[i].SetCondition(isVisited: isBehind);
            if (!isBehind)
                _checkPoints[i].OnCheckPointEnter += WriteCheckPointPrgoress;
        }
        _checkPoints[^1].OnCheckPointEnter += WriteLevelProgress;
    }

    private void WriteCheckPointPrgoress(int checkpointIndex)
    {
        Progress.CheckpointId = checkpointIndex;
        OnCheckPointReached?.Invoke(_checkPoints[checkpointIndex].Object.Position);
    }

    private void WriteLevelProgress(int index)
    {
        if (_startCheckpointIndex == CheckpointsCount - 1)
            return;
        if (BuildList.IsInTutorial)
            Progress.LevelsCondition[BuildList.FirstLevel] = true;
        else
            FinishLevel();
        LevelFinished?.Invoke();
    }

    private void FinishLevel()
    {
        if (BuildList.ActiveIndex < BuildList.FinalLevel)
            Progress.LevelsCondition[BuildList.ActiveIndex + 1] = true;
        _levelFinishDataSended = true;

        // The report tells the prestige before this finish; raising it then saves the unlock too.
        EventSender.Instance.ReportLevelFinish();
        HandlePrestigeData();
    }
}
