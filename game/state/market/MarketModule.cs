/*
 * Holds the catalogue lists and runs a purchase from request to grant. Construct maps kinds to
 * lists and to the saved owned flags, and must run before items are looked up or bought. TryBuy
 * checks price and limits, reports, grants, switches the item on and calls back; expendables
 * branch off and are granted at once when free, otherwise after a rewarded advert. Wallet, owned
 * flags and worn ids live in SaveManager's records, not in this component.
 */
namespace Hoverfair.Game.State;

/// <summary>The shop's model: the catalogue, what is owned, and the one way in which anything is bought.</summary>
public sealed partial class MarketModule : Component
{
    // Analytics knows the placement by this spelling.
    private const string ExpendablesPlacement = "ExpendeblesMarket";

    [EditorValue]
    internal HolidayType _holidaytype;

    [EditorValue]
    internal List<ItemData> _characters = [];

    [EditorValue]
    internal List<ItemData> _boards = [];

    [EditorValue]
    internal List<ItemData> _trails = [];

    [EditorValue]
    internal List<ItemData> _setsAccessories = [];

    [EditorValue]
    internal List<ItemData> _hair = [];

    [EditorValue]
    internal List<ItemData> _headAccessories = [];

    [EditorValue]
    internal List<ItemData> _backAccessories = [];

    [EditorValue]
    internal List<ItemData> _beltAccessories = [];

    [EditorValue]
    internal List<ItemData> _expendables = [];

    [EditorValue]
    internal List<ItemData> _bonuses = [];

    [EditorValue]
    internal List<ItemData> _dailyGift = [];

    [EditorValue]
    internal List<ItemData> _weeklyGift = [];

    /// <summary>The holiday page's items, each of its own ordinary kind.</summary>
    [EditorValue]
    internal List<ItemData> _specialProduct = [];

    /// <summary>
    /// Set when an advert is asked for, cleared by the handler that takes only the result.
    /// </summary>
    private ItemData? _currentItemData;

    /// <summary>The wallet does not cover a price. Prices in holiday coins fail silently.</summary>
    public event Action? NotEnaughMoney;

    /// <summary>
    /// Empty until Construct runs. TemporaryGifts has no list here, though it can be bought.
    /// </summary>
    public Dictionary<ItemType, List<ItemData>> ItemsByType { get; private set; } = [];

    /// <summary>The market record's own owned flags, for the kinds that have any.</summary>
    public Dictionary<ItemType, bool[]> ItemsConditionByType { get; private set; } = [];

    public HolidayType CurrentHoliday => _holidaytype;

    private static MarketData Market => SaveManager.Instance.MarketData;
    private static WalletData Wallet => SaveManager.Instance.WalletData;
    private static PlayerData Player => SaveManager.Instance.PlayerData;

    /// <summary>Numbers a list's entries by their places.</summary>
    public static void AutoId(IReadOnlyList<ItemData?> items)
    {
        // A null entry is skipped but keeps its place: in [a, null, b], b gets 2. Ids index the
        // owned flags, so moving an entry and numbering again ties it to another saved flag.
        for (int i = 0; i < items.Count; i++)
            items[i]?.ID = i;
    }

    /// <summary>Purchases work on the records themselves, so the economy modules are not kept.</summary>
    public void Construct(SoftEconomyModule softWallet, HardEconomyModule hardWallet)
    {
        ItemsByType = new()
        {
            [ItemType.Bonus] = _bonuses,
            [ItemType.Expendables] = _expendables,
            [ItemType.Character] = _characters,
            [ItemType.Board] = _boards,
            [ItemType.Trail] = _trails,
            [ItemType.SetAccessory] = _setsAccessories,
            [ItemType.Hair] = _hair,
            [ItemType.HeadAccessory] = _headAccessories,
            [ItemType.BackAccessory] = _backAccessories,
            [ItemType.BeltAccessory] = _beltAccessories,
            [ItemType.DailyGift] = _dailyGift,
            [ItemType.WeeklyGift] = _weeklyGift,
            [ItemType.SpecialItems] = _specialProduct,
        };
        // Reads the market record, so that must be loaded by now.
        UpdateItemsCondition();
    }

    /// <summary>
    /// Maps kinds to the record's current arrays, not copies, so flags set later show up here. It
    /// must run again once the record is given a different array. Expendables have no flags, so
    /// GetItemCondition is false for them.
    /// </summary>
    public void UpdateItemsCondition() =>
        ItemsConditionByType = new()
        {
            [ItemType.Bonus] = Market.UnlockedBonuses,
            [ItemType.Character] = Market.UnlockedCharacters,
            [ItemType.Board] = Market.UnlockedIBoards,
            [ItemType.Trail] = Market.UnlockedTrails,
            [ItemType.SetAccessory] = Market.UnlockedSetsAccessories,
            [ItemType.Hair] = Market.UnlockedHair,
            [ItemType.HeadAccessory] = Market.UnlockedHeadAccessories,
            [ItemType.BackAccessory] = Market.UnlockedBackAccessories,
            [ItemType.BeltAccessory] = Market.UnlockedBeltAccessories,
            [ItemType.DailyGift] = Market.UnlockedDailyGift,
            [ItemType.WeeklyGift] = Market.UnlockedWeeklyGift,
        };

    /// <summary>Whether the item is owned.</summary>
    public bool GetItemCondition(ItemData item) => HasOwnedFlag(item) && ItemsConditionByType[item.ItemType][item.ID];

    public bool SolvensyCheck(int cost, Currency currency) => Covers(cost, currency);

    /// <param name="callback">Runs after a completed purchase, unless that took an advert.</param>
    public void TryBuy(ItemData itemData, Action? callback)
    {
        // Expendables leave before the price check, so a cost the wallet can't cover raises no
        // NotEnaughMoney for them.
        if (itemData.ItemType == ItemType.Expendables)
        {
            TryBuyExpendable(itemData, callback);
            return;
        }
        if (!SolvensyCheck(itemData.Cost, itemData.Currency))
        {
            if (itemData.Currency != Currency.AdScore)
                NotEnaughMoney?.Invoke();
            return;
        }
        // Nothing has changed up to here, so a refusal leaves wallet and flags as they were.
        if (!_buyMethods.TryGetValue(itemData.ItemType, out Action<ItemData>? buy) || !CanComplete(itemData))
            return;

        EventSender.Instance.ReportMarketBuyData(itemData);
        UpdateItemsCondition();
        buy(itemData);
        // Does nothing for kinds without a switch method, such as gifts and bonuses; a set has
        // already handled its pieces in BuySetAccessory.
        SwitchItem(itemData);
        callback?.Invoke();
    }

    public void OnRewardWatchInExpendablesMenu(bool isRewardShowSucceded, ItemData itemData)
    {
        // Checked again because the wallet may have changed while the advert ran.
        if (isRewardShowSucceded && CanComplete(itemData))
            BuyExpendable(itemData);
    }

    /// <summary>The same for the expendable whose advert was asked for last.</summary>
    public void OnRewardWatchInExpendablesMenu(bool isRewardShowSucceded)
    {
        if (_currentItemData is { } item)
            OnRewardWatchInExpendablesMenu(isRewardShowSucceded, item);
        // Cleared after a failed advert too, so a repeated call grants nothing.
        _currentItemData = null;
    }

    private void TryBuyExpendable(ItemData item, Action? callback)
    {
        // Comes before the advert, so that nobody watches one for an item that can't be granted.
        if (!CanComplete(item))
            return;
        if (item.isFree)
        {
            BuyExpendable(item);
            callback?.Invoke();
            return;
        }
        // Remembered before the call, so the item is there even if the result comes at once.
        _currentItemData = item;
        AdsManager.Instance.ShowRewardVideo(ExpendablesPlacement, item, OnRewardWatchInExpendablesMenu);
    }
}
