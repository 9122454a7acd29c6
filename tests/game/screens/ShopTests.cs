/*
 * Drives the shop through simulated clicks and checks what the player sees, what is saved and what
 * is reported. xUnit builds a new instance per test, so each one gets its own headless game with
 * 250 coins and the shop already open, and Dispose ends that game. The tests then press tabs or
 * call the Show methods and compare the cards with Records, the save on disk and the recorded
 * events. Reach scrolls until a card can be clicked, while Card just looks it up by its displayed
 * name.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The shop as a player uses it: by clicks on the real widgets.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly HeadlessHost _game = new GameSetup().Start();
    private readonly MarketHandler _shop;

    public ShopTests()
    {
        // The field initializer has already started the game, so this replaces the loaded amount,
        // and it does so before the shop opens.
        Records.WalletData.CoinsAmount = 250;
        _shop = _game.Get<MarketHandler>();
        _game.Click(_game.Get<UIHandler>()._marketButton);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseIsReportedPaidWornAndSavedAndTheRaceGoesOnAfterwards()
    {
        Assert.Equal((ItemType.Character, 0), (_shop.Page, _game.Runtime.Clock.Scale));
        _game.Press("Boards");

        // Reach runs inside the recorded stretch, so the scrolling must not add events to the two
        // expected below.
        string[] events = _game.EventsDuring(() => _game.Click(Reach("Melon").BuyButton));

        var saved = _game.OnDisk();
        Assert.Equal(["""Market {"ProductType" : {"Board" : {"ID" : "2"}}}""", "CommonData"], events);
        // The board costs 200, which leaves 50 of the 250 coins.
        Assert.Equal(50, (int)saved["WalletData_v0.1"]!["CoinsAmount"]!);
        Assert.True((bool)saved["MarketData_v0.1"]!["UnlockedIBoards"]![2]!);
        Assert.Equal(2, (int)saved["PlayerData_v0.1"]!["BoardId"]!);
        Assert.Equal("Melon", _shop.Cards.Single(card => card._isActiveButtonSprite.IsLive).Name.Text);

        // Taken before the next click. Requiring less than -1 proves that the page had really been
        // scrolled; otherwise an unchanged offset would show nothing.
        float scrolled = _shop._content.Offset.X;
        // Activating the board that is already worn takes it off again: BoardId goes from 2 to 0.
        _game.Click(Card("Melon").ActivateButton);
        Assert.Equal((0, true), (Records.PlayerData.BoardId, scrolled < -1));
        Assert.Equal(scrolled, _shop._content.Offset.X, tolerance: 0.1);

        _game.Tap(Key.Escape);
        Assert.Equal((false, 1), (_shop.Object.Active, _game.Runtime.Clock.Scale));
        Assert.NotNull(_game.Runtime.Stage.MainCamera);
    }

    [Fact]
    public void TooFewCoinsLeadToTheExpendablesWhereAnAdvertPaysUnlessThereIsNoNetwork()
    {
        // The price is above 250, so the click changes the page and leaves the coins untouched.
        _game.Click(Reach("Marlo").BuyButton);
        Assert.Equal((ItemType.Expendables, 250), (_shop.Page, Records.WalletData.CoinsAmount));

        ProductCard coins = _shop.Cards[0];
        _game.Click(AdvertButton(coins));
        _game.SitThroughAdvert();
        Assert.Equal((250 + coins.ItemData.CoinReward, 0), (Records.WalletData.CoinsAmount, _game.Runtime.Clock.Scale));

        _game.Platform.HasNetwork = false;
        _game.Press("Treasure");
        Assert.All(_shop.Cards, card => Assert.False(_game.CanReach(AdvertButton(card))));

        static SceneObject AdvertButton(ProductCard card) =>
            card.Object.Children.Single(child => child.Name == "Watch");
    }

    [Fact]
    public void TheTabsReachAllThirteenPagesEachWithItsCardsCheapestFirst()
    {
        HashSet<ItemType> seen = [];
        foreach (
            string tab in "Boards Trails Outfits Head Back Belt Hair Bonuses Treasure Gifts Weekly Holiday Riders".Split()
        )
        {
            _game.Press(tab);
            int[] costs = [.. _shop.Cards.Select(card => card.ItemData.Cost)];
            // Add returns false for a page already seen, so a tab that opens the same page as an
            // earlier one fails here, and the message names it.
            Assert.True(seen.Add(_shop.Page) && costs.Length > 0, tab);
            Assert.Equal(costs.Order(), costs);
            // The right edge of the last card must meet the right edge of the content, so the
            // scroll area has neither a cut-off card nor empty space at its end.
            Assert.Equal(
                _shop.Cards[^1].Object.Get<Widget>().BoundsIn().Max.X,
                _shop._content.BoundsIn().Max.X,
                tolerance: 0.1
            );
        }
    }

    [Fact]
    public void OwnedSetsLeaveTheShelfAndOtherHolidaysShowOnlyWhatIsOwned()
    {
        int sets = Records.MarketData.UnlockedSetsAccessories.Length;
        Records.MarketData.UnlockedSetsAccessories[0] = Records.MarketData.UnlockedIBoards[9] = true;

        _shop.ShowSetsAccessories();
        // Set 0 is owned and must be missing. The second argument of Range is a count, so this
        // expects the IDs 1 to sets - 1.
        Assert.Equal(Enumerable.Range(1, sets - 1), _shop.Cards.Select(card => card.ItemData.ID).Order());
        Assert.All(_shop.Cards, card => Assert.Equal($"-{card.ItemData.Amount}%", card.AmountText.Text));

        _shop.ShowBoards();
        // Boards outside the offer may be on the page too; the intersection leaves those of the
        // offer, of which board 9 alone is owned.
        Assert.Equal(
            [9],
            _shop.Cards.Select(card => card.ItemData).Intersect(ShopCatalogue.BoardOffer).Select(board => board.ID)
        );

        _shop.ShowBonus();
        Assert.Contains(_shop.Cards, card => (card.Name.Text, card.AmountText.Text) == ("Teleport", "x5"));
    }

    [Fact]
    public void EmptyEntriesAreDroppedAndHolidayItemsThatShareAnIdKeepTheirOwnState()
    {
        MarketModule market = _game.Get<MarketModule>();
        market._specialProduct.Clear();
        _shop.ShowSpecialItems();
        Assert.Equal((0, 0), (_shop.Cards.Count, _shop._content.Size.X));

        Records.MarketData.UnlockedIBoards[1] = true;
        // Board and character share an ID, but just the board is unlocked, so its buy button is
        // hidden and the character's is shown. The null between them must yield no card: three
        // entries, two cards.
        market._specialProduct.AddRange([market._boards[1], null!, market._characters[1]]);
        _shop.RefreshView();

        Assert.Equal([false, true], _shop.Cards.Select(card => card.BuyButton.Object.Active));
    }

    /// <summary>
    /// Single throws when no card or more than one bears the name.
    /// </summary>
    private ProductCard Card(string name) => _shop.Cards.Single(card => card.Name.Text == name);

    /// <summary>Scrolls on until the card's button is in reach.</summary>
    private ProductCard Reach(string name)
    {
        _game.RunFor(0.3f);
        // The limit of five turns ends the loop for a card that never comes into reach; it is then
        // returned all the same.
        for (int turns = 0; turns < 5 && !_game.CanReach(Card(name).BuyButton.Object); turns++)
        {
            _game.Press("Onward");
            _game.RunFor(1.5f);
        }
        return Card(name);
    }
}
