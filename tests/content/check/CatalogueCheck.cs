/*
 * Compares the shop of one built scene with everything that refers to its items: the first-run
 * owned flags, the riders' model arrays, the gifts and the rewards. Faults joins four groups of
 * checks and returns a sentence for each mismatch, so an empty result means agreement. The checks
 * lean on one rule, that an item's ID is its place on the page of its kind. Where a component must
 * occur exactly once, Single throws instead of reporting a fault.
 */
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Tests.Check;

/// <summary>Checks that a scene's shop, its gifts, its riders and the first-run records all agree on the catalogue.</summary>
internal sealed class CatalogueCheck(Scene scene, SaveManager firstRun)
{
    private const int FirstOfferedBoard = 8;
    private const int WheelPieces = 8;

    private readonly MarketModule _shop = scene.FindAll<MarketModule>().Single();
    private readonly MarketData _owned = firstRun.MarketData;

    /// <summary>
    /// Ties each kind to its items and to the flags that record which of them are owned.
    /// Expendables and special items have no entry, so the checks that look a kind up here pass
    /// them over. A new kind with owned flags has to be added.
    /// </summary>
    private (ItemType Kind, List<ItemData> Items, bool[] Owned)[] Pages =>
        [
            (ItemType.Character, _shop._characters, _owned.UnlockedCharacters),
            (ItemType.Board, _shop._boards, _owned.UnlockedIBoards),
            (ItemType.Trail, _shop._trails, _owned.UnlockedTrails),
            (ItemType.Hair, _shop._hair, _owned.UnlockedHair),
            (ItemType.HeadAccessory, _shop._headAccessories, _owned.UnlockedHeadAccessories),
            (ItemType.BackAccessory, _shop._backAccessories, _owned.UnlockedBackAccessories),
            (ItemType.BeltAccessory, _shop._beltAccessories, _owned.UnlockedBeltAccessories),
            (ItemType.SetAccessory, _shop._setsAccessories, _owned.UnlockedSetsAccessories),
            (ItemType.Bonus, _shop._bonuses, _owned.UnlockedBonuses),
            (ItemType.DailyGift, _shop._dailyGift, _owned.UnlockedDailyGift),
            (ItemType.WeeklyGift, _shop._weeklyGift, _owned.UnlockedWeeklyGift),
        ];

    private IEnumerable<ItemData> Gifts =>
        [
            .. scene.FindAll<GiftCard>().Select(card => card._giftData),
            .. scene.FindAll<LevelFinishGiftHandler>().Single()._giftsData,
            .. scene.FindAll<TemporaryGift>().Single()._giftItemData,
            .. scene.FindAll<TemporaryOfferHandler>().Single()._temporaryOffers,
        ];

    public IEnumerable<string> Faults() =>
        [.. PageFaults(), .. LookFaults(), .. Gifts.SelectMany(GiftFaults), .. RewardFaults()];

    private IEnumerable<string> PageFaults()
    {
        foreach ((ItemType kind, List<ItemData> items, bool[] owned) in Pages)
        {
            // More flags than items are accepted, fewer are not: 10 flags for 12 items would leave
            // the last two without one.
            if (items.Count == 0 || owned.Length < items.Count)
                yield return $"the {kind} page is empty, or the first-run flags do not cover it";
            foreach ((int place, ItemData item) in items.Index())
            {
                // An item inserted in the middle of a page shifts those after it, and each of them
                // is then reported.
                if (item.ID != place || item.ItemType != kind)
                    yield return $"{item} stands at place {place} of the {kind} page";
            }
        }
        // Holiday items and set pieces are second listings; each must also stand on a page, where
        // its ID and flag are checked.
        foreach (ItemData item in _shop._specialProduct.Concat(_shop._setsAccessories.SelectMany(set => set.SetItems)))
        {
            if (!Pages.Any(page => page.Items.Contains(item)))
                yield return $"{item} is on the holiday page or in a set, but on no page of its own kind";
        }
    }

    /// <summary>
    /// Collects the arrays that need an entry for each item of a page, then reports the short ones:
    /// 9 head models for 10 head accessories is a fault, 11 is not. Only the first
    /// PlayerViewController is examined, but each of its riders is, as every rider has anchors and
    /// models of its own.
    /// </summary>
    private IEnumerable<string> LookFaults()
    {
        PlayerViewController player = scene.FindAll<PlayerViewController>().First();
        List<(Component Owner, string What, int Count, List<ItemData> Page)> arrays =
        [
            (player, "characters", player._characters.Length, _shop._characters),
            (player, "boards", player._boards.Length, _shop._boards),
            (player, "trails", player._trails.Length, _shop._trails),
        ];
        foreach (CharacterViewController rider in player._characters)
        {
            AccessoriesHolder models = rider._accessoriesHolder;
            arrays.AddRange(
                (rider, "head anchors", rider._headAccessoryTransform.Length, _shop._headAccessories),
                (rider, "back anchors", rider._backAccessoryTransform.Length, _shop._backAccessories),
                (rider, "belt anchors", rider._beltAccessoryTransform.Length, _shop._beltAccessories),
                (models, "head models", models._headAccessory.Length, _shop._headAccessories),
                (models, "back models", models._backAccessory.Length, _shop._backAccessories),
                (models, "belt models", models._beltAccessory.Length, _shop._beltAccessories)
            );
        }
        return arrays
            .Where(array => array.Count < array.Page.Count)
            .Select(array => $"{array.Owner} has {array.Count} {array.What} for {array.Page.Count} in the shop");
    }

    /// <summary>
    /// Calls itself for the pieces of a set, so these must be free and of an allowed kind too. A
    /// set must not contain itself, or the recursion would not end.
    /// </summary>
    private IEnumerable<string> GiftFaults(ItemData gift)
    {
        if (gift.Cost != 0 || (gift.ItemType == ItemType.Expendables && !gift.isFree))
            yield return $"the gift {gift} has a price or asks for a second advert";
        if (gift.ItemType is ItemType.Hair or ItemType.SpecialItems)
            yield return $"the gift {gift} is of a kind that cannot be bought";
        // Flags are indexed by ID, so 7 flags serve the IDs 0 to 6 and a gift with ID 7 is
        // reported.
        if (Pages.Any(page => page.Kind == gift.ItemType && gift.ID >= page.Owned.Length))
            yield return $"the gift {gift} has no owned flag";
        foreach (string fault in gift.SetItems.SelectMany(GiftFaults))
            yield return fault;
    }

    private IEnumerable<string> RewardFaults()
    {
        ItemData[] offered = scene.FindAll<ProgressCoinHandler>().Single()._boardsData;
        // Skipping by place equals skipping by id, since PageFaults demands that the two agree.
        // The order must match as well.
        if (offered.Length == 0 || !offered.SequenceEqual(_shop._boards.Skip(FirstOfferedBoard)))
            yield return $"the board offer does not hold the boards from id {FirstOfferedBoard} on";
        // Extra cards are allowed; the first-run record sets the least number.
        if (scene.FindAll<DailyGiftPanel>().Single()._giftCards.Length < firstRun.DailyGiftsData.TakenGifts.Length)
            yield return "the calendar has fewer cards than days";

        WheelPiece[] pieces = scene.FindAll<PickerWheel>().Single().wheelPieces;
        if (pieces.Length != WheelPieces || pieces.Any(piece => piece.Amount < 1 || piece.Chance <= 0))
            yield return $"the wheel does not have {WheelPieces} pieces that can each be won";
    }
}
