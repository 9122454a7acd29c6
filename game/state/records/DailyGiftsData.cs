namespace Hoverfair.Game.State;

/// <summary>The state of the daily gift calendar.</summary>
public sealed class DailyGiftsData
{
    [EditorValue]
    private string? _lastVisitTime;

    [EditorValue]
    private string? _cutOffDateTime;

    [EditorValue]
    private int _availableGiftsCount;

    [EditorValue]
    private bool[] _takenGifts = null!;

    /// <summary>The record has changed and wants saving.</summary>
    public event Action? ChangeDailyGiftData;

    public event Action? ChangedAvailableGift;

    public string? LastVisitTime
    {
        get => _lastVisitTime;
        set => Store(out _lastVisitTime, value);
    }

    /// <summary>When the present week of gifts began.</summary>
    public string? CutOffDateTime
    {
        get => _cutOffDateTime;
        set => Store(out _cutOffDateTime, value);
    }

    /// <summary>The day of that week, from 1.</summary>
    public int AvailableGiftsCount
    {
        get => _availableGiftsCount;
        set => Store(out _availableGiftsCount, value, ChangedAvailableGift);
    }

    public bool[] TakenGifts
    {
        get => _takenGifts;
        set => Store(out _takenGifts, value);
    }

    private void Store<T>(out T stored, T value, Action? changed = null)
    {
        stored = value;
        changed?.Invoke();
        ChangeDailyGiftData?.Invoke();
    }
}
