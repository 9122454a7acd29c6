using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="MonetizationData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_MonetizationData()
    : ObjectSaveType<MonetizationData>(
        nameof(MonetizationData.CheckpointProgressRewardButtonClicked),
        nameof(MonetizationData.CheckpointProgressUnlockRewardButtonClicked),
        nameof(MonetizationData.CheckpointProgressSkipedItemsCount)
    )
{
    public static SaveType<MonetizationData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_MonetizationDataArray()
    : ArraySaveType<MonetizationData>(SaveUserType_MonetizationData.Instance);
