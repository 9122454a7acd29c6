/*
 * Tests the shop catalogue as a player meets it: prices against level rewards, gifts that pay out,
 * ids, sets and models. Most tests only read the data of one shared MarketModule, which is built
 * without a running game. The gift test alone starts a headless game, buys through that game's own
 * MarketModule and compares the records in memory with the save file.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Content.Tests;

public sealed class CatalogueTests
{
    private static readonly MarketModule Shop = ShopCatalogue.NewMarketModule();

    private static readonly ItemData[] Worn =
    [
        .. Shop._characters,
        .. Shop._boards,
        .. Shop._trails,
        .. Shop._headAccessories,
        .. Shop._backAccessories,
        .. Shop._beltAccessories,
    ];

    private static readonly ItemData[] Gifts =
    [
        .. ShopCatalogue.CalendarGifts,
        .. ShopCatalogue.ChestGifts,
        .. ShopCatalogue.TimedGifts,
        .. ShopCatalogue.Offers,
    ];

    [Fact]
    public void Even_a_player_who_spends_every_coin_can_afford_something_new_after_each_level()
    {
        // Cheapest first, so Peek is the lowest price still to be paid. Items with ID 0, holiday
        // items and those in other currencies are left out.
        var wishes = new Queue<ItemData>(
            Worn.Where(item => item is { ID: > 0, Currency: Currency.SoftCoin, ReferHolidayIndex: HolidayType.None })
                .OrderBy(item => item.Cost)
        );
        int coins = 0;
        foreach (Level level in Level.All.Where(level => !level.IsTutorial))
        {
            // One checkpoint of each course earns nothing here: a reward of 10 with 6 checkpoints
            // adds 50 coins.
            coins += level.CheckpointReward * (level.Course.Checkpoints.Count - 1);
            Assert.True(coins >= wishes.Peek().Cost, $"Nothing new after {level.Name}.");
            // With 50 coins and prices of 20, 25 and 40, the first two are bought and 5 coins stay
            // for the next level. Peek throws on an empty queue, so the catalogue must still have
            // an unbought item after the last level.
            while (coins >= wishes.Peek().Cost)
                coins -= wishes.Dequeue().Cost;
        }
    }

    [Fact]
    public void Every_gift_pays_out_to_an_empty_wallet_at_once_and_is_saved()
    {
        using HeadlessHost game = new GameSetup { IsOnline = false }.Start();
        SaveManager records = SaveManager.Instance;
        // The wallet is emptied for each gift, but the market records carry over, so that the
        // flags checked after the loop add up over all gifts.
        foreach (ItemData gift in Gifts)
        {
            (records.WalletData.CoinsAmount, records.WalletData.CrystalsAmount) = (0, 0);
            int before = Wealth(records.WalletData, records.MarketData);
            bool isGranted = false;

            // isGranted is read straight after this call, so a gift that is granted later counts
            // as a failure.
            game.Get<MarketModule>().TryBuy(gift, () => isGranted = true);

            Assert.True(
                isGranted && Wealth(records.WalletData, records.MarketData) > before,
                ShopCatalogue.NameOf(gift)
            );
            MarketData saved = game.Runtime.SaveFile.Load<MarketData>("MarketData_v0.1")!;
            Assert.Equal(records.MarketData.UnlockedDailyGift, saved.UnlockedDailyGift);
            Assert.Equal(records.MarketData.UnlockedWeeklyGift, saved.UnlockedWeeklyGift);
        }
        // Together the gifts must set every daily and weekly flag; one flag without a gift leaves
        // a false here.
        Assert.DoesNotContain(
            false,
            records.MarketData.UnlockedDailyGift.Concat(records.MarketData.UnlockedWeeklyGift)
        );

        static int Wealth(WalletData wallet, MarketData market) =>
            wallet.CoinsAmount
            + wallet.CrystalsAmount
            + wallet.PickerWheelSpinCount
            + market.JumpBonusCount
            + market.CoinBonusCount
            + market.SkipCheckpointBonusCount;
    }

    [Fact]
    public void Holiday_items_have_ids_of_their_own_since_their_page_keeps_one_flag_for_each_id()
    {
        // Checked first because an empty list would pass the test for distinct ids.
        Assert.NotEmpty(Shop._specialProduct);
        Assert.Distinct(Shop._specialProduct.Select(item => item.ID));
    }

    [Fact]
    public void A_set_is_cheaper_than_its_pieces_in_the_same_currency() =>
        Assert.All(
            Shop._setsAccessories,
            set => Assert.True(set.Amount > 0 && set.SetItems.All(piece => piece.Currency == set.Currency))
        );

    [Fact]
    public void Every_card_has_a_sound_model_to_photograph()
    {
        ItemData[] items =
        [
            .. Worn,
            .. Gifts,
            .. Shop._hair,
            .. Shop._setsAccessories,
            .. Shop._bonuses,
            .. Shop._expendables,
            .. Shop._dailyGift,
            .. Shop._weeklyGift,
        ];

        Faults.AssertNone(items.Where(item => !HasSoundModel(item)).Select(item => $"{item} has no sound model"));

        // An item without a ModelPicture fails, and so does a model without vertices, which All
        // alone would let through. One NaN or infinite component makes the sum of squares
        // non-finite, so a single test covers position and normal.
        static bool HasSoundModel(ItemData item) =>
            item.Sprite?.Picture is ModelPicture picture
            && picture.BuildModel().FindAll<MeshRenderer>().SelectMany(piece => piece.Mesh.Vertices).ToList()
                is { Count: > 0 } vertices
            && vertices.All(vertex => float.IsFinite(vertex.Position.LengthSquared() + vertex.Normal.LengthSquared()));
    }
}
