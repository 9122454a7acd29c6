/*
 * Names the kinds that key the shop's lists, owned flags and methods for buying and wearing.
 */
namespace Hoverfair.Game.State;

/// <summary>The kinds of shop item.</summary>
public enum ItemType
{
    Bonus,
    Expendables,
    Character,
    Board,
    Trail,
    SetAccessory,
    Hair,
    HeadAccessory,
    BackAccessory,
    BeltAccessory,
    DailyGift,
    WeeklyGift,
    TemporaryGifts,
    SpecialItems,
}
