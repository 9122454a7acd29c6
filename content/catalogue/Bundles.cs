/*
 * Turns one Offering into one ItemData, in three ways: as a bonus, as currency for an advert, or
 * as a free gift. The three share small builders, Charges and Purse, that make an item for each
 * thing held. Pictured comes last and draws the card from the offering itself, by way of Contents,
 * so the picture shows the whole content however the item was put together. Nothing is kept
 * between calls.
 */
using Hoverfair.Content.Props;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Catalogue;

/// <summary>Turns what an offering holds (currencies, bonus charges, keepsakes) into items that the shop can grant.</summary>
internal static class Bundles
{
    /// <summary>
    /// Decides only the picture: 199 coins are drawn as a pile, 200 as a heap.
    /// </summary>
    private const int HeapOfCoins = 200;

    /// <summary>One bonus, or a pack of several.</summary>
    public static ItemData Bonus(Offering offering, int id)
    {
        ItemData item = Pictured(offering.ToItem(ItemType.Bonus, id), offering);
        ItemData[] charges = [.. Charges(offering)];
        // A single kind of bonus is written into the item itself, so three double jumps give that
        // BonusType and Amount 3. Otherwise the charges become SetItems, and the item's own type
        // and amount stay unset.
        if (charges is [var only])
            (item.BonusType, item.Amount) = (only.BonusType, only.Amount);
        else
            item.SetItems = charges;
        return item;
    }

    /// <summary>Currency for watching an advert.</summary>
    public static ItemData Expendable(Offering offering, int id) => Pictured(Purse(offering, id), offering);

    /// <summary>Something that costs nothing and asks for no advert of its own.</summary>
    public static ItemData Gift(Offering offering, int id)
    {
        // A keepsake's flag is only saved along with a later change of the market record, so keepsakes come first.
        ItemData[] pieces = [.. KeepsakesIn(offering), .. Charges(offering), .. FreePurse(offering)];
        // A lone piece is the gift, without a wrapper, and so keeps its own ID and type: a gift of
        // just daily keepsake 4 is a DailyGift with ID 4, and the id passed in goes unused.
        ItemData gift = pieces is [var only]
            ? only
            : new ItemData
            {
                ID = id,
                ItemType = ItemType.TemporaryGifts,
                Amount = 1,
                SetItems = pieces,
            };
        gift.CardTier = offering.Tier;
        return Pictured(gift, offering);
    }

    /// <summary>
    /// The pattern tests for null, not for zero, so keepsake 0 counts as present.
    /// </summary>
    private static IEnumerable<ItemData> KeepsakesIn(Offering offering)
    {
        if (offering.DailyKeepsake is { } daily)
            yield return new ItemData
            {
                ID = daily,
                ItemType = ItemType.DailyGift,
                Amount = 1,
            };
        if (offering.WeeklyKeepsake is { } weekly)
            yield return new ItemData
            {
                ID = weekly,
                ItemType = ItemType.WeeklyGift,
                Amount = 1,
            };
    }

    private static IEnumerable<ItemData> Charges(Offering offering) =>
        offering.Bonuses.Select(bonus => new ItemData
        {
            ID = (int)bonus.Key,
            ItemType = ItemType.Bonus,
            BonusType = bonus.Key,
            Amount = bonus.Value,
        });

    /// <summary>
    /// Purse returns an item even for an offering without currency; its amount is then 0, and it is
    /// dropped here so that the gift gets no empty piece.
    /// </summary>
    private static ItemData[] FreePurse(Offering offering)
    {
        ItemData purse = Purse(offering, id: 0);
        purse.isFree = true;
        return purse.Amount > 0 ? [purse] : [];
    }

    private static ItemData Purse(Offering offering, int id)
    {
        // The three reward fields take over the full content, while amount, currency and picture
        // follow the first that is above zero, in the order coins, crystals, spins. With 100 coins
        // and 5 spins the item shows 100 soft coins and still carries the 5 spins.
        ItemData purse = offering.ToItem(ItemType.Expendables, id);
        (purse.CoinReward, purse.CrystalsReward, purse.PickerWheelSpinReward) = (
            offering.Coins,
            offering.Crystals,
            offering.Spins
        );
        (purse.Amount, purse.RewardCurrency, purse.SpriteReward) = offering switch
        {
            { Coins: > 0 } => (offering.Coins, Currency.SoftCoin, PropPictures.Coin),
            { Crystals: > 0 } => (offering.Crystals, Currency.Crystals, PropPictures.Crystal),
            _ => (offering.Spins, Currency.PickerWheelSpin, PropPictures.WheelSpin),
        };
        return purse;
    }

    private static ItemData Pictured(ItemData item, Offering offering)
    {
        item.Sprite = CardPictures.Group([.. Contents(offering)]);
        return item;
    }

    /// <summary>
    /// Order matters, because CardPictures.Group draws the first thing large and the rest small.
    /// The offering must hold something, since Group reads the first element unasked.
    /// </summary>
    private static IEnumerable<Action<Pen>> Contents(Offering offering)
    {
        if (offering.DailyKeepsake is { } daily)
            yield return Keepsakes.Daily[daily];
        if (offering.WeeklyKeepsake is { } weekly)
            yield return Keepsakes.Weekly[weekly];
        if (offering.Coins > 0)
            yield return offering.Coins < HeapOfCoins ? Treasure.CoinPile : Treasure.CoinHeap;
        if (offering.Crystals > 0)
            yield return Treasure.CrystalPile;
        if (offering.Spins > 0)
            yield return Charms.WheelSpin;
        foreach (BonusType bonus in offering.Bonuses.Keys)
            yield return Emblem(bonus);
    }

    private static Action<Pen> Emblem(BonusType bonus) =>
        bonus switch
        {
            BonusType.DoubleJump => Charms.DoubleJump,
            BonusType.CoinMultiply => Charms.CoinMultiplier,
            _ => Charms.Teleport,
        };
}
