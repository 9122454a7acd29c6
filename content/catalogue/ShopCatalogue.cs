/*
 * Loads the catalogue when the class is first used and keeps it as one array of items per kind.
 * Read turns each list of offerings into items and notes in Sources which offering an item came
 * from; Page does the same for kinds that need no more than a picture. NameOf, Named and Owned
 * answer from Sources. NewMarketModule and NewMarketData then supply the shop and a new player's
 * record from the same arrays. Static initializers run from top to bottom, so the order of the
 * fields is part of the logic.
 */
using Hoverfair.Content.Props;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Catalogue;

/// <summary>Everything that can be bought or won, read once from the files under <c>data/catalogue</c>.</summary>
public static class ShopCatalogue
{
    private const string Worn = "worn";
    private const string Supplies = "supplies";
    private const string Gifts = "gifts";
    /// <summary>
    /// A full path, since it goes straight to Data; the short names above are completed to
    /// "catalogue/worn.json" and the like by Offering.Load.
    /// </summary>
    private const string EconomyFile = "catalogue/economy.json";

    /// <summary>
    /// Has to stand above the lists, whose initializers write to it through Read. It holds what
    /// ToItem does not copy to an item: the name and whether a new player owns it. A name that is
    /// looked up must be unique within its kind, because SingleOrDefault throws on a second match.
    /// </summary>
    private static readonly Dictionary<ItemData, Offering> Sources = [];

    private static readonly HolidayType Holiday = Data.Files.Load<HolidayType>(EconomyFile, "holiday");

    private static readonly ItemData[] Characters = Page(
        Worn,
        "characters",
        ItemType.Character,
        CardPictures.Character
    );
    private static readonly ItemData[] Boards = Page(Worn, "boards", ItemType.Board, CardPictures.Board);
    private static readonly ItemData[] Trails = Page(Worn, "trails", ItemType.Trail, CardPictures.Trail);
    private static readonly ItemData[] Hair = Page(Worn, "hair", ItemType.Hair, CardPictures.Hair);
    /// <summary>
    /// Uses Read instead of Page because a head accessory also needs its flag for hiding hair.
    /// </summary>
    private static readonly ItemData[] Heads = Read(Worn, "heads", HeadAccessory);
    private static readonly ItemData[] Backs = Page(Worn, "backs", ItemType.BackAccessory, CardPictures.BackAccessory);
    private static readonly ItemData[] Belts = Page(Worn, "belts", ItemType.BeltAccessory, CardPictures.BeltAccessory);
    /// <summary>
    /// Must come after heads, backs and belts: Set finds its pieces by name in Sources, and Named
    /// throws if they are not there yet.
    /// </summary>
    private static readonly ItemData[] Sets = Read(Worn, "sets", Set);
    private static readonly ItemData[] Bonuses = Read(Supplies, "bonuses", Bundles.Bonus);
    private static readonly ItemData[] Expendables = Read(Supplies, "expendables", Bundles.Expendable);
    private static readonly ItemData[] DailyKeepsakes = Page(
        Supplies,
        "dailyKeepsakes",
        ItemType.DailyGift,
        id => PropPictures.Of(Keepsakes.Daily[id])
    );
    private static readonly ItemData[] WeeklyKeepsakes = Page(
        Supplies,
        "weeklyKeepsakes",
        ItemType.WeeklyGift,
        id => PropPictures.Of(Keepsakes.Weekly[id])
    );

    /// <summary>The boards that only the checkpoint offer gives, in its order.</summary>
    public static ItemData[] BoardOffer { get; } =
    [.. Boards.Where(board => board.ReferHolidayIndex == HolidayType.Progress)];

    /// <summary>
    /// The gift lists pass through Read as well, so NameOf works for them. A gift's ID is its
    /// position in the list unless it holds a single piece, which brings its own.
    /// </summary>
    public static ItemData[] CalendarGifts { get; } = Read(Gifts, "calendar", Bundles.Gift);
    public static ItemData[] ChestGifts { get; } = Read(Gifts, "chest", Bundles.Gift);
    public static ItemData[] TimedGifts { get; } = Read(Gifts, "timed", Bundles.Gift);
    public static ItemData[] Offers { get; } = Read(Gifts, "offers", Bundles.Gift);

    /// <summary>What the player knows an item of the catalogue as.</summary>
    public static string NameOf(ItemData item) => Sources[item].Name;

    /// <summary>The item of a kind that the player knows by a name.</summary>
    public static ItemData Named(ItemType kind, string name) =>
        Sources.Keys.SingleOrDefault(item => item.ItemType == kind && NameOf(item) == name)
        ?? throw new KeyNotFoundException($"The catalogue has no {kind} named \"{name}\".");

    /// <summary>
    /// Each module gets new lists, but the items in them are the shared objects of this class, so a
    /// change to an item shows everywhere. The special products are the worn items of the current
    /// holiday, without hair and sets.
    /// </summary>
    public static MarketModule NewMarketModule() =>
        new()
        {
            _holidaytype = Holiday,
            _characters = [.. Characters],
            _boards = [.. Boards],
            _trails = [.. Trails],
            _setsAccessories = [.. Sets],
            _hair = [.. Hair],
            _headAccessories = [.. Heads],
            _backAccessories = [.. Backs],
            _beltAccessories = [.. Belts],
            _expendables = [.. Expendables],
            _bonuses = [.. Bonuses],
            _dailyGift = [.. DailyKeepsakes],
            _weeklyGift = [.. WeeklyKeepsakes],
            _specialProduct =
            [
                .. ((ItemData[])[.. Characters, .. Boards, .. Trails, .. Heads, .. Backs, .. Belts]).Where(item =>
                    item.ReferHolidayIndex == Holiday
                ),
            ],
        };

    /// <summary>What a new player owns.</summary>
    public static MarketData NewMarketData() =>
        new MarketData
        {
            UnlockedCharacters = Owned(Characters),
            UnlockedIBoards = Owned(Boards),
            UnlockedTrails = Owned(Trails),
            UnlockedHair = Owned(Hair),
            UnlockedHeadAccessories = Owned(Heads),
            UnlockedBackAccessories = Owned(Backs),
            UnlockedBeltAccessories = Owned(Belts),
            UnlockedSetsAccessories = Owned(Sets),
            UnlockedBonuses = Owned(Bonuses),
            UnlockedDailyGift = Owned(DailyKeepsakes),
            UnlockedWeeklyGift = Owned(WeeklyKeepsakes),
            UnlockedCheckpointProgressItems = new bool[MarketData.CheckpointProgressItemCount],
        }.Tuned(EconomyFile, "firstCharges");

    /// <summary>
    /// Gives one flag per item in the same order, so the flag at index i belongs to the item with
    /// ID i.
    /// </summary>
    private static bool[] Owned(ItemData[] items) => Array.ConvertAll(items, item => Sources[item].Owned);

    /// <summary>
    /// An item's ID is its position in the data file, counted from 0. Moving an entry therefore
    /// changes its ID, and with it the model in its picture and the flag that a player's record
    /// holds for it.
    /// </summary>
    private static ItemData[] Read(string file, string list, Func<Offering, int, ItemData> make)
    {
        Offering[] offerings = Offering.Load(file, list);
        // The items are put in an array before they are paired with their offerings, so that
        // Sources and the caller hold the same objects. Sources is filled after the whole list is
        // made, so make can look up earlier lists but not its own.
        ItemData[] items = [.. offerings.Select(make)];
        foreach ((ItemData item, Offering offering) in items.Zip(offerings))
            Sources[item] = offering;
        return items;
    }

    private static ItemData[] Page(string file, string list, ItemType kind, Func<int, Sprite> picture) =>
        Read(file, list, (offering, id) => offering.ToItem(kind, id, picture(id)));

    private static ItemData HeadAccessory(Offering offering, int id)
    {
        ItemData item = offering.ToItem(ItemType.HeadAccessory, id, CardPictures.HeadAccessory(id));
        // The same test decides in CardPictures.Set whether the hair is shown, so card and flag
        // agree.
        item.NeedClearPlacement = !CharacterViewController.LeavesHair(id);
        return item;
    }

    private static ItemData Set(Offering offering, int id)
    {
        ItemData head = Named(ItemType.HeadAccessory, offering.Head);
        ItemData back = Named(ItemType.BackAccessory, offering.Back);
        ItemData belt = Named(ItemType.BeltAccessory, offering.Belt);
        ItemData set = offering.ToItem(ItemType.SetAccessory, id, CardPictures.Set(head.ID, back.ID, belt.ID));
        // The pieces must be in place before the saving is worked out from them. A set for 300
        // whose pieces cost 500 together gives 100 - 60 = 40. The division drops fractions, so 200
        // against 300 gives 100 - 66 = 34. At least one piece needs a cost, as the sum is the
        // divisor.
        set.SetItems = [head, back, belt];
        // A set's card shows its amount as the percentage saved on buying the pieces one by one.
        set.Amount = 100 - 100 * set.Cost / set.SetItems.Sum(piece => piece.Cost);
        // Links each piece back to its set; a piece named by two sets keeps the later one.
        foreach (ItemData piece in set.SetItems)
            piece.RelatedSet = set;
        return set;
    }
}
