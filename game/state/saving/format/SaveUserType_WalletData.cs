using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="WalletData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_WalletData()
    : ObjectSaveType<WalletData>(
        nameof(WalletData.CoinsAmount),
        nameof(WalletData.CrystalsAmount),
        nameof(WalletData.AdScoreAmount),
        nameof(WalletData.PickerWheelSpinCount),
        nameof(WalletData.SkipitsAmount),
        nameof(WalletData.ProgressCoinAmount)
    )
{
    public static SaveType<WalletData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_WalletDataArray() : ArraySaveType<WalletData>(SaveUserType_WalletData.Instance);
