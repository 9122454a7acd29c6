/*
 * Declares how the market record is stored by handing fifteen property names to ObjectSaveType; it
 * has no logic of its own. The names come from nameof, so renaming a property in MarketData also
 * changes the string passed here. A new property has to be added to this list to be among the
 * stored ones.
 */
using Hoverfair.Engine.Storage;

namespace Hoverfair.Game.State;

/// <summary>The stored properties of <see cref="MarketData"/>, in the order in which they are written.</summary>
public sealed class SaveUserType_MarketData()
    : ObjectSaveType<MarketData>(
        nameof(MarketData.JumpBonusCount),
        nameof(MarketData.CoinBonusCount),
        nameof(MarketData.SkipCheckpointBonusCount),
        nameof(MarketData.UnlockedCharacters),
        nameof(MarketData.UnlockedCheckpointProgressItems),
        nameof(MarketData.UnlockedIBoards),
        nameof(MarketData.UnlockedTrails),
        nameof(MarketData.UnlockedHair),
        nameof(MarketData.UnlockedHeadAccessories),
        nameof(MarketData.UnlockedBackAccessories),
        nameof(MarketData.UnlockedBeltAccessories),
        nameof(MarketData.UnlockedSetsAccessories),
        nameof(MarketData.UnlockedBonuses),
        nameof(MarketData.UnlockedDailyGift),
        nameof(MarketData.UnlockedWeeklyGift)
    )
{
    /// <summary>
    /// The array type below passes this instance to its base to handle the elements.
    /// </summary>
    public static SaveType<MarketData> Instance => Registered;
}

/// <summary>Stores arrays of that record.</summary>
public sealed class SaveUserType_MarketDataArray() : ArraySaveType<MarketData>(SaveUserType_MarketData.Instance);
