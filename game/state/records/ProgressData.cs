namespace Hoverfair.Game.State;

/// <summary>How far the player has come. The level arrays are indexed by build index.</summary>
public sealed class ProgressData
{
    [EditorValue]
    private bool _tutorialIsDone;

    [EditorValue]
    private int _levelId;

    [EditorValue]
    private int _checkpointId;

    [EditorValue]
    private bool[] _levelsCondition = null!;

    [EditorValue]
    private int[] _prestigeOnLevel = null!;

    [EditorValue]
    private int _countCoinsOnLevel;

    [EditorValue]
    private int _countCrystalsOnLevel;

    [EditorValue]
    private int _levelStartsCount;

    /// <summary>The record has changed and wants saving. It comes before a value's own event.</summary>
    public event Action? ChangedProgressData;

    public event Action? ChangedPrestigeLevel;
    public event Action<int>? ChangedCheckpoint;

    public bool TutorialIsDone
    {
        get => _tutorialIsDone;
        set => Store(out _tutorialIsDone, value);
    }

    /// <summary>The build index of the last gameplay scene started; 0 for none.</summary>
    public int LevelId
    {
        get => _levelId;
        set => Store(out _levelId, value);
    }

    /// <summary>The last checkpoint reached on that level.</summary>
    public int CheckpointId
    {
        get => _checkpointId;
        set
        {
            Store(out _checkpointId, value);
            ChangedCheckpoint?.Invoke(_checkpointId);
        }
    }

    /// <summary>Which levels are unlocked.</summary>
    public bool[] LevelsCondition
    {
        get => _levelsCondition;
        set => Store(out _levelsCondition, value);
    }

    /// <summary>How often each level was finished.</summary>
    public int[] PrestigeOnLevel
    {
        get => _prestigeOnLevel;
        set
        {
            Store(out _prestigeOnLevel, value);
            ChangedPrestigeLevel?.Invoke();
        }
    }

    /// <summary>Raises nothing, so it is saved with the record's next change.</summary>
    public int CountCoinsOnLevel
    {
        get => _countCoinsOnLevel;
        set => _countCoinsOnLevel = value;
    }

    /// <summary>Raises nothing, so it is saved with the record's next change.</summary>
    public int CountCrystalsOnLevel
    {
        get => _countCrystalsOnLevel;
        set => _countCrystalsOnLevel = value;
    }

    /// <summary>Counts within one run of the game; it is not saved.</summary>
    public int LevelStartsCount
    {
        get => _levelStartsCount;
        set => Store(out _levelStartsCount, value);
    }

    private void Store<T>(out T stored, T value)
    {
        stored = value;
        ChangedProgressData?.Invoke();
    }
}
