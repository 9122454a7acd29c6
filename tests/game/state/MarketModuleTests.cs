/*
 * Buys made-up items through the MarketModule of a running game and checks events, coins, unlocked
 * and worn items, and the file on disk. The constructor sets the wallet to 100 coins, the balance
 * that the costs in the tests are measured against. Buy passes a callback that writes "done" to
 * the shared _heard list, and a refusal for lack of money writes "short" there. The list therefore
 * shows which answers came and in what order.
 */
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>Purchases, with made-up items against the real records.</summary>
public sealed class MarketModuleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game and its records exist when
    /// the constructor fills the wallet.
    /// </summary>
    private readonly HeadlessHost _game = new GameSetup().Start();
    private readonly MarketModule _market;
    private readonly List<string> _heard = [];

    public MarketModuleTests()
    {
        Records.WalletData.CoinsAmount = 100;
        _market = _game.Get<MarketModule>();
        _market.NotEnaughMoney += () => _heard.Add("short");
    }

    /// <summary>
    /// Maps each item to the text that _heard must hold afterwards: "short" for missing money,
    /// nothing for a silent refusal. "done" occurs in neither, so a callback would fail the test.
    /// Two boards and trails at 60 are affordable singly but not as a pair at 120, and a gift with
    /// one refusable piece must not grant the other.
    /// </summary>
    private static Dictionary<ItemData, string> Refusals =>
        new()
        {
            { Item(ItemType.Board, 1, cost: 101), "short" },
            {
                new ItemData { ItemType = ItemType.Board, Currency = Currency.HardCoin },
                "short"
            },
            {
                new ItemData
                {
                    ItemType = ItemType.Board,
                    Currency = Currency.AdScore,
                    Cost = 1,
                },
                ""
            },
            { Item(ItemType.Hair, 1), "" },
            { Item(ItemType.Board, 999), "" },
            {
                new ItemData
                {
                    // Expected to be refused although it is marked free; its cost is one coin
                    // above the balance.
                    ItemType = ItemType.Expendables,
                    isFree = true,
                    Cost = 101,
                    CoinReward = 500,
                },
                ""
            },
            { Item(ItemType.Expendables, 0, cost: 101), "" },
            {
                Item(
                    ItemType.TemporaryGifts,
                    0,
                    cost: 0,
                    Item(ItemType.Board, 1, cost: 60),
                    Item(ItemType.Trail, 1, cost: 60)
                ),
                ""
            },
            { Item(ItemType.TemporaryGifts, 0, cost: 0, Item(ItemType.Board, 1), Item(ItemType.Hair, 1)), "" },
            { Item(ItemType.SetAccessory, 0, cost: 10, Item(ItemType.BeltAccessory, -1)), "" },
        };

    private static PlayerData Player => Records.PlayerData;
    private static MarketData Market => Records.MarketData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseReportsPaysGrantsWearsAndCallsBackInThatOrder()
    {
        string[] reported = [];
        // The journal already holds entries from the start of the game, so only those after this
        // mark belong to the purchase.
        int sentBefore = Sent().Length;
        // Takes its snapshot at the moment the coins go, so the list holds just what was reported
        // before payment.
        Records.WalletData.OnCoinRemove += () => reported = [.. Sent()[sentBefore..].Select(entry => entry.Event)];
        Records.WalletData.OnCoinRemove += () => _heard.Add("OnCoinRemove");
        Records.WalletData.ChangedSoftCoinsAmount += (now, change) => _heard.Add($"{now} {change}");
        Records.WalletData.ChangeWalletData += () => _heard.Add("wallet");
        Market.ChangedMarketData += () => _heard.Add("market");
        Player.ChangedBoard += id => _heard.Add($"board {id}");
        Player.ChangedPlayerView += () => _heard.Add("player");

        // The price equals the whole balance, which must be enough: 100 coins become 0, heard
        // below as "0 -100".
        Buy(Item(ItemType.Board, 3, cost: 100));

        Assert.Equal(["Market", "CommonData", "sdk.flush"], reported);
        Assert.Equal(["OnCoinRemove", "0 -100", "wallet", "market", "board 3", "player", "done"], _heard);

        Sdk.JournalEntry[] Sent() => _game.Runtime.Get<Sdk.AnalyticsJournal>().Read();
    }

    [Fact]
    public void ARefusedPurchaseChangesAndReportsNothing()
    {
        // Saving first puts the wallet set in the constructor, and whatever else is in memory,
        // into the text that the loop compares with.
        Records.SaveAllData();
        string before = _game.OnDisk().ToJsonString();
        foreach ((ItemData item, string answer) in Refusals)
        {
            _heard.Clear();
            Assert.Empty(_game.EventsDuring(() => Buy(item)));
            // Writes the records out again, so that a change made only in memory would show in the
            // file as well. All refusals are held against the same first text, so a change by one
            // could not hide behind the next.
            Records.SaveAllData();
            Assert.Equal((answer, before), (string.Concat(_heard), _game.OnDisk().ToJsonString()));
        }
    }

    [Fact]
    public void GiftsAndTheSetOfABoughtPieceAreOnDiskWhenThePurchaseReturns()
    {
        ItemData piece = Item(ItemType.BeltAccessory, 2);
        // Only the set's flag 1 is checked for this purchase: buying piece 2 must also mark the
        // set it points to.
        piece.RelatedSet = Item(ItemType.SetAccessory, 1);

        foreach (
            (ItemData item, string flags) in new[]
            {
                (Item(ItemType.DailyGift, 1), "UnlockedDailyGift"),
                (Item(ItemType.WeeklyGift, 1), "UnlockedWeeklyGift"),
                (piece, "UnlockedSetsAccessories"),
            }
        )
        {
            Buy(item);
            // The file is read with no save by the test in between, so the purchase itself must
            // have written it.
            Assert.True((bool)_game.OnDisk()["MarketData_v0.1"]![flags]![1]!, flags);
        }
    }

    [Fact]
    public void ASetGrantsItsPiecesAndTogglesEachAndAHatMayClearTheHair()
    {
        ItemData hat = Item(ItemType.HeadAccessory, 3);
        hat.NeedClearPlacement = true;
        // Worn beforehand, so that the set's back accessory 2 is toggled off and ends at 0, while
        // the hat goes from off to on.
        Player.BackAccessoryId = 2;

        // The pieces carry a cost of 10 each by default, yet only the set's own 30 is taken, which
        // leaves 70.
        Buy(Item(ItemType.SetAccessory, 0, cost: 30, hat, Item(ItemType.BackAccessory, 2), Item(ItemType.Board, 1)));

        Assert.Equal(
            (70, true, true, false),
            (
                Records.WalletData.CoinsAmount,
                Market.UnlockedHeadAccessories[3],
                Market.UnlockedBackAccessories[2],
                Market.UnlockedIBoards[1]
            )
        );
        Assert.Equal(
            (3, 1, true, 0),
            (Player.HeadAccessoryId, Player.HairId, Player.ClearHairPlacement, Player.BackAccessoryId)
        );
        // Switching the same hat again takes it off, and hair and clearing flag go back with it.
        _market.SwitchItem(hat);
        Assert.Equal((0, 0, false), (Player.HeadAccessoryId, Player.HairId, Player.ClearHairPlacement));
    }

    [Fact]
    public void ATemporaryGiftPaysForAndGrantsEachPieceAndAnAmountOfNoneIsOneCharge()
    {
        // Starts the counters from zero, so that the totals below are the grants themselves.
        Market.JumpBonusCount = Market.CoinBonusCount = Market.SkipCheckpointBonusCount = 0;
        ItemData pack = Item(
            ItemType.Bonus,
            0,
            cost: 20,
            new ItemData { BonusType = BonusType.Teleport, Amount = 3 },
            new ItemData { BonusType = BonusType.CoinMultiply, Amount = 2 }
        );

        // The gift's own cost of 99 is not charged; its pieces cost 20 + 5 + 0, so 75 coins
        // remain. The second bonus names no amount and still counts as one jump charge. The board
        // is unlocked but not put on.
        Buy(
            Item(
                ItemType.TemporaryGifts,
                0,
                cost: 99,
                pack,
                Item(ItemType.Bonus, 0, cost: 5),
                Item(ItemType.Board, 1, cost: 0)
            )
        );

        Assert.Equal((1, 2, 3), (Market.JumpBonusCount, Market.CoinBonusCount, Market.SkipCheckpointBonusCount));
        Assert.Equal((75, true, 0), (Records.WalletData.CoinsAmount, Market.UnlockedIBoards[1], Player.BoardId));
    }

    /// <summary>
    /// Watched to the end, 100 coins less the cost of 10 plus the reward of 50 make 140. Broken
    /// off, the advert leaves the wallet at 100.
    /// </summary>
    [Theory]
    [InlineData(true, 140)]
    [InlineData(false, 100)]
    public void AnExpendableNeedsItsAdvertWatchedToTheEndAndNeverCallsBack(bool isWatched, int coins)
    {
        string[] events = _game.EventsDuring(() =>
            Buy(
                new ItemData
                {
                    ItemType = ItemType.Expendables,
                    Cost = 10,
                    CoinReward = 50,
                }
            )
        );
        _game.SitThroughAdvert(isWatched);

        Assert.StartsWith("""VideoAdsAvailable { "RewardAd": { "ExpendeblesMarket": """, Assert.Single(events));
        Assert.Equal(coins, Records.WalletData.CoinsAmount);
        // The list stays empty in both cases: neither the callback nor the lack-of-money event is
        // raised.
        Assert.Empty(_heard);
    }

    private static ItemData Item(ItemType kind, int id, int cost = 10, params ItemData[] pieces) =>
        new()
        {
            ItemType = kind,
            ID = id,
            Cost = cost,
            SetItems = pieces,
        };

    private void Buy(ItemData item) => _market.TryBuy(item, () => _heard.Add("done"));
}
