using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="DailyGiftsData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_DailyGiftsData()
    : ObjectSaveType<DailyGiftsData>(
        nameof(DailyGiftsData.LastVisitTime),
        nameof(DailyGiftsData.CutOffDateTime),
        nameof(DailyGiftsData.AvailableGiftsCount),
        nameof(DailyGiftsData.TakenGifts)
    )
{
    public static SaveType<DailyGiftsData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_DailyGiftsDataArray()
    : ArraySaveType<DailyGiftsData>(SaveUserType_DailyGiftsData.Instance);
