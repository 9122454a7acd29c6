namespace Hoverfair.Game.State;

/// <summary>The bookkeeping of the checkpoint board offer.</summary>
public sealed class MonetizationData
{
    [EditorValue]
    private bool _checkpointProgressRewardButtonClicked;

    [EditorValue]
    private bool _checkpointProgressUnlockRewardButtonClicked;

    [EditorValue]
    private int _checkpointProgressSkipedItemsCount;

    /// <summary>The record has changed and wants saving.</summary>
    public event Action? ChangedMonetizationData;

    /// <summary>Whether the one free board has been taken.</summary>
    public bool CheckpointProgressRewardButtonClicked
    {
        get => _checkpointProgressRewardButtonClicked;
        set => Store(out _checkpointProgressRewardButtonClicked, value);
    }

    /// <summary>Whether the one free boost has been used.</summary>
    public bool CheckpointProgressUnlockRewardButtonClicked
    {
        get => _checkpointProgressUnlockRewardButtonClicked;
        set => Store(out _checkpointProgressUnlockRewardButtonClicked, value);
    }

    /// <summary>The boards passed up since the last one won.</summary>
    public int CheckpointProgressSkipedItemsCount
    {
        get => _checkpointProgressSkipedItemsCount;
        set => Store(out _checkpointProgressSkipedItemsCount, value);
    }

    private void Store<T>(out T stored, T value)
    {
        stored = value;
        ChangedMonetizationData?.Invoke();
    }
}
