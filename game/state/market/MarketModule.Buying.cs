/*
 * Takes the price of an item from the wallet and grants what was bought. TryBuy picks a method
 * from _buyMethods by kind; that method pays first, then marks owned flags or raises counts in the
 * records, while a temporary gift runs its pieces through the same table. Nothing here checks
 * price, kind or id, so CanComplete must have passed before a purchase starts.
 */
namespace Hoverfair.Game.State;

// Paying for an item and granting it. Everything goes through the records' setters, so it is saved at once.
public sealed partial class MarketModule
{
    /// <summary>
    /// Hair and SpecialItems have no entry, so TryBuy turns them away before any money moves.
    /// </summary>
    private static readonly Dictionary<ItemType, Action<ItemData>> _buyMethods = new()
    {
        [ItemType.Bonus] = BuyBonus,
        [ItemType.Expendables] = BuyExpendable,
        [ItemType.Character] = BuyCharacter,
        [ItemType.Board] = BuyBoard,
        [ItemType.Trail] = BuyTrail,
        [ItemType.SetAccessory] = BuySetAccessory,
        [ItemType.HeadAccessory] = BuyHeadAccessory,
        [ItemType.BackAccessory] = BuyBackAccessory,
        [ItemType.BeltAccessory] = BuyBeltAccessory,
        [ItemType.DailyGift] = BuyDailyGift,
        [ItemType.WeeklyGift] = BuyWeeklyGift,
        [ItemType.TemporaryGifts] = BuyTemporaryGift,
    };

    private static readonly Dictionary<Currency, Action<int>> _payMethods = new()
    {
        [Currency.SoftCoin] = SoftCoinPay,
        [Currency.AdScore] = AdscorePay,
        [Currency.Crystals] = CrystalPay,
    };

    /// <summary>
    /// Also decides which pieces of a set count, since Accessories drops the kinds missing here. A
    /// kind added here needs an entry in _switchMethods too, because BuySetAccessory indexes both.
    /// </summary>
    private static readonly Dictionary<ItemType, Action<int>> _onAccessorySetBuyMethods = new()
    {
        [ItemType.HeadAccessory] = BuyHeadWithSet,
        [ItemType.BackAccessory] = BuyBackWithSet,
        [ItemType.BeltAccessory] = BuyBeltWithSet,
    };

    private static readonly Dictionary<BonusType, Action<int, int>> _onBonusSetBuyMethods = new()
    {
        [BonusType.DoubleJump] = BuyJumpBonusWithSet,
        [BonusType.CoinMultiply] = BuyCoinBonusWithSet,
        [BonusType.Teleport] = BuyTeleportBonusWithSet,
    };

    /// <summary>
    /// The lookup throws for a currency without an entry; Covers answers false for those, which
    /// stops the purchase earlier.
    /// </summary>
    private static void Pay(ItemData item) => _payMethods[item.Currency](item.Cost);

    private static void SoftCoinPay(int cost) => Wallet.CoinsAmount -= cost;

    private static void AdscorePay(int cost) => Wallet.AdScoreAmount -= cost;

    private static void CrystalPay(int cost) => Wallet.CrystalsAmount -= cost;

    private static void BuyCharacter(ItemData item)
    {
        Pay(item);
        Market.UnlockedCharacters = Owning(Market.UnlockedCharacters, item.ID);
    }

    private static void BuyBoard(ItemData item)
    {
        Pay(item);
        Market.UnlockedIBoards = Owning(Market.UnlockedIBoards, item.ID);
    }

    private static void BuyTrail(ItemData item)
    {
        Pay(item);
        Market.UnlockedTrails = Owning(Market.UnlockedTrails, item.ID);
    }

    private static void BuyDailyGift(ItemData item)
    {
        Pay(item);
        Market.UnlockedDailyGift = Owning(Market.UnlockedDailyGift, item.ID);
    }

    private static void BuyWeeklyGift(ItemData item)
    {
        Pay(item);
        Market.UnlockedWeeklyGift = Owning(Market.UnlockedWeeklyGift, item.ID);
    }

    private static void BuyHeadAccessory(ItemData item) => BuyAccessory(item, BuyHeadWithSet);

    private static void BuyBackAccessory(ItemData item) => BuyAccessory(item, BuyBackWithSet);

    private static void BuyBeltAccessory(ItemData item) => BuyAccessory(item, BuyBeltWithSet);

    private static void BuyAccessory(ItemData item, Action<int> grant)
    {
        Pay(item);

        // One piece takes its whole set off the shelf. The flag is set first so that the grant saves it too.
        if (item.RelatedSet is { } set)
            Market.UnlockedSetsAccessories[set.ID] = true;
        grant(item.ID);
    }

    /// <summary>
    /// Only the set's own price is charged, not the prices of its pieces. The pieces are put on
    /// here because SwitchItem has no method for a set.
    /// </summary>
    private static void BuySetAccessory(ItemData item)
    {
        Pay(item);
        Market.UnlockedSetsAccessories = Owning(Market.UnlockedSetsAccessories, item.ID);
        foreach (ItemData piece in Accessories(item))
        {
            _onAccessorySetBuyMethods[piece.ItemType](piece.ID);
            _switchMethods[piece.ItemType](piece);
        }
    }

    private static void BuyHeadWithSet(int id) =>
        Market.UnlockedHeadAccessories = Owning(Market.UnlockedHeadAccessories, id);

    private static void BuyBackWithSet(int id) =>
        Market.UnlockedBackAccessories = Owning(Market.UnlockedBackAccessories, id);

    private static void BuyBeltWithSet(int id) =>
        Market.UnlockedBeltAccessories = Owning(Market.UnlockedBeltAccessories, id);

    /// <summary>
    /// Free and advert expendables pay their cost here too. With 1000 coins, a cost of 50 and a
    /// reward of 200, the balance goes to 950 and then to 1150.
    /// </summary>
    private static void BuyExpendable(ItemData item)
    {
        Pay(item);
        Wallet.CoinsAmount += item.CoinReward;
        Wallet.CrystalsAmount += item.CrystalsReward;
        Wallet.PickerWheelSpinCount += item.PickerWheelSpinReward;
    }

    /// <summary>
    /// A pack is charged once, at its own price; the costs of its pieces are not read.
    /// </summary>
    private static void BuyBonus(ItemData item)
    {
        Pay(item);
        foreach (ItemData piece in Charges(item))
            _onBonusSetBuyMethods[piece.BonusType](piece.ID, piece.Amount);
    }

    private static void BuyJumpBonusWithSet(int id, int amount) => Market.JumpBonusCount += OneIfZero(amount);

    private static void BuyCoinBonusWithSet(int id, int amount) => Market.CoinBonusCount += OneIfZero(amount);

    private static void BuyTeleportBonusWithSet(int id, int amount) =>
        Market.SkipCheckpointBonusCount += OneIfZero(amount);

    /// <summary>
    /// The gift's own cost is not taken: pieces costing 100 and 150 coins take 250 through their
    /// own methods. A gift inside a gift unfolds the same way, matching PaidParts.
    /// </summary>
    private static void BuyTemporaryGift(ItemData item)
    {
        foreach (ItemData piece in item.SetItems)
            _buyMethods[piece.ItemType](piece);
    }

    private static IEnumerable<ItemData> Accessories(ItemData set) =>
        set.SetItems.Where(piece => _onAccessorySetBuyMethods.ContainsKey(piece.ItemType));

    /// <summary>
    /// A null or empty SetItems means a single bonus, which then serves as its own only charge.
    /// </summary>
    private static ItemData[] Charges(ItemData bonus) => bonus.SetItems is { Length: > 0 } pack ? pack : [bonus];

    /// <summary>
    /// An amount left at zero counts as one charge: 0 gives 1, while 5 stays 5.
    /// </summary>
    private static int OneIfZero(int amount) => amount == 0 ? 1 : amount;

    /// <summary>
    /// Changes the record's array in place and hands it back, so that the caller's assignment runs
    /// the setter and raises the change event. ItemsConditionByType holds the same array and shows
    /// the flag at once. An id outside the array throws.
    /// </summary>
    private static bool[] Owning(bool[] flags, int id)
    {
        flags[id] = true;
        return flags;
    }
}
