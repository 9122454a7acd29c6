namespace Hoverfair.Game.State;

/// <summary>The player's currencies.</summary>
public sealed class WalletData
{
    [EditorValue]
    private int _coinsAmount;

    [EditorValue]
    private int _crystalsAmount;

    [EditorValue]
    private int _adScoreAmount;

    [EditorValue]
    private int _pickerWheelSpinCount;

    [EditorValue]
    private int _skipitsAmount;

    [EditorValue]
    private int _progressCoinsAmount;

    // These four come while the old amount is still stored; an unchanged amount counts as an addition.
    public event Action? OnCoinAdds;
    public event Action? OnCoinRemove;
    public event Action? OnCrystalsAdd;
    public event Action? OnCrystalsRemove;

    /// <summary>Carries the new amount and the change.</summary>
    public event Action<int, int>? ChangedSoftCoinsAmount;

    /// <summary>Carries the change.</summary>
    public event Action<int>? ChangedAdScoreAmount;

    /// <summary>Carries the new count.</summary>
    public event Action<int>? ChangedPickerWheelSpinCount;

    /// <summary>Carries the new amount.</summary>
    public event Action<int>? ChangedSkipitsAmount;

    /// <summary>Carries the change.</summary>
    public event Action<int>? ChangedCrystalsCount;

    /// <summary>The record has changed and wants saving.</summary>
    public event Action? ChangeWalletData;

    public int CoinsAmount
    {
        get => _coinsAmount;
        set
        {
            if (value < _coinsAmount)
            {
                OnCoinRemove?.Invoke();
                Log.Info("InvokeOnCoinRemove");
            }
            else
            {
                OnCoinAdds?.Invoke();
            }
            int change = value - _coinsAmount;
            _coinsAmount = value;
            ChangedSoftCoinsAmount?.Invoke(value, change);
            ChangeWalletData?.Invoke();
        }
    }

    public int CrystalsAmount
    {
        get => _crystalsAmount;
        set
        {
            (value < _crystalsAmount ? OnCrystalsRemove : OnCrystalsAdd)?.Invoke();
            Store(out _crystalsAmount, value, ChangedCrystalsCount, told: value - _crystalsAmount);
        }
    }

    /// <summary>The holiday coins.</summary>
    public int AdScoreAmount
    {
        get => _adScoreAmount;
        set => Store(out _adScoreAmount, value, ChangedAdScoreAmount, told: value - _adScoreAmount);
    }

    public int PickerWheelSpinCount
    {
        get => _pickerWheelSpinCount;
        set => Store(out _pickerWheelSpinCount, value, ChangedPickerWheelSpinCount, told: value);
    }

    public int SkipitsAmount
    {
        get => _skipitsAmount;
        set => Store(out _skipitsAmount, value, ChangedSkipitsAmount, told: value);
    }

    /// <summary>Progress towards the offered board. Raises nothing, so it is saved with the record's next change.</summary>
    public int ProgressCoinAmount
    {
        get => _progressCoinsAmount;
        set => _progressCoinsAmount = value;
    }

    private void Store(out int stored, int value, Action<int>? changed, int told)
    {
        stored = value;
        changed?.Invoke(told);
        ChangeWalletData?.Invoke();
    }
}
