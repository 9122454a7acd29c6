using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>An entry of the shop's catalogue.</summary>
public sealed class ItemData : Asset
{
    /// <summary>The item's place in its kind's list and owned flags, and the id that is saved while it is worn.</summary>
    [EditorValue]
    public int ID;

    [EditorValue]
    public ItemType ItemType;

    [EditorValue]
    public HolidayType ReferHolidayIndex;

    /// <summary>The count on the card; for a bonus, the charges granted, where 0 grants one.</summary>
    [EditorValue]
    public int Amount;

    /// <summary>Whether a head accessory takes the hair's place.</summary>
    [EditorValue]
    public bool NeedClearPlacement;

    [EditorValue]
    public Sprite? Sprite;

    [EditorValue]
    public CardTier CardTier;

    [EditorValue]
    public Currency Currency;

    [EditorValue]
    public int Cost;

    [EditorValue]
    public Sprite? SpriteReward;

    [EditorValue]
    public Currency RewardCurrency;

    /// <summary>Whether an expendable is given without a rewarded advert.</summary>
    [EditorValue]
    public bool isFree;

    [EditorValue]
    public BonusType BonusType;

    /// <summary>The pieces that an accessory set, a bonus pack or a temporary gift grants.</summary>
    [EditorValue]
    public ItemData[] SetItems = [];

    /// <summary>The set to which an accessory belongs.</summary>
    [EditorValue]
    public ItemData? RelatedSet;

    [EditorValue]
    public int CrystalsReward;

    [EditorValue]
    public int CoinReward;

    /// <summary>No purchase applies it.</summary>
    [EditorValue]
    public int SkipitReward;

    [EditorValue]
    public int PickerWheelSpinReward;

    public override string ToString() => $"{ItemType} {ID}";
}
