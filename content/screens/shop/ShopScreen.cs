/*
 * Puts the shop together and returns its MarketHandler, which the other parts refer to. Build
 * makes the handler with its card template and shelf first, then the podium, tabs, sub-menus and
 * headings, which need it. Tabs and sub-menu buttons are both wired by Opens: a click calls one of
 * the shop's show methods, and a ShopTab is told which pages belong to the button. ShopHeading
 * reads the shop's page each frame and writes the matching text.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Props;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The shop: the rider in a spotlight on the left; on the right the tabs, a heading and one shelf of cards.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Used by both MarketHandler and the shelf's layout group, which have to agree on it.
    /// </summary>
    private const float CardSpacing = 10;
    /// <summary>
    /// The heading and the sub-menus share this line, the heading from the left and the buttons
    /// from the right.
    /// </summary>
    private const float HeadingY = -188;

    public static MarketHandler Build(SceneObject canvas, SceneObject raceDisplay)
    {
        // Sits right of the middle to leave room for the rider. It has no dimming of its own,
        // since the podium's spotlight darkens the surroundings.
        Panel panel = canvas.AddPanel("Shop", Spot.Center(170, -34, 884, 620), Palette.Orange, dimming: 0);
        SceneObject body = panel.Body;
        MarketHandler shop = panel.Root.Add(
            new MarketHandler
            {
                _productCardTemplate = ProductCardTemplate.Build(),
                _cardsSpacing = CardSpacing,
                _content = AddShelf(body),
                _commonCardBackground = Plates.Card(Palette.Blue),
                _epicCardBackground = Plates.Card(Palette.Violet),
                _legendaryCardBackground = Plates.Card(Palette.Orange),
            }.Tuned("screens/shop.json")
        );

        // FittingRoom fits its view to this widget, so changing the height of 560 also changes how
        // large the rider appears on the screen.
        ShopPodium.Build(panel.Root.AddWidget("Fitting room", Spot.Center(-456, -30, 360, 560)), shop, raceDisplay);
        body.SetParent(panel.Root); // Back to the front, out of the podium's dimming.
        panel.Root.AddWallet();
        panel.Root.AddHolidayCoins();
        AddTabs(body, shop);
        AddSubMenus(body, shop);
        AddHeadings(body, shop);
        // Deactivating the root also deactivates the podium's room, which gives the view back to
        // the race.
        body.AddCloseButton().Clicked += () => panel.Root.Active = false;
        return shop;
    }

    private static void AddTabs(SceneObject body, MarketHandler shop)
    {
        // Seven tabs of 110 with gaps of 8 take 818 of the 830, so another one needs narrower
        // tabs. The pages listed after each action should include those of its sub-menu, as the
        // tab stands for all of them.
        SceneObject row = body.AddRow("Tabs", Spot.Top(0, -106, 830, 100), spacing: 8);
        Add("Riders", PictureOf(ItemType.Character, "Poppy"), shop.ShowCharacters, ItemType.Character);
        Add("Boards", PictureOf(ItemType.Board, "Melon"), shop.ShowBoards, ItemType.Board, ItemType.Trail);
        Add(
            "Outfits",
            PictureOf(ItemType.HeadAccessory, "Crown"),
            shop.ShowSetsAccessories,
            ItemType.SetAccessory,
            ItemType.Hair,
            ItemType.HeadAccessory,
            ItemType.BackAccessory,
            ItemType.BeltAccessory
        );
        Add("Bonuses", PropPictures.DoubleJump, shop.ShowBonus, ItemType.Bonus);
        Add("Treasure", PropPictures.CoinPile, shop.ShowExpendables, ItemType.Expendables);
        Add("Gifts", PropPictures.GiftBox, shop.ShowDailyGifts, ItemType.DailyGift, ItemType.WeeklyGift);
        Add("Holiday", PropPictures.HolidayCoin, ShowHolidayPage, ItemType.SpecialItems);

        // Looks the item up by its name, so renaming Poppy, Melon or Crown in the catalogue calls
        // for the same change here.
        static Sprite? PictureOf(ItemType kind, string name) => ShopCatalogue.Named(kind, name).Sprite;

        void Add(string caption, Sprite? picture, Action show, params ItemType[] pages) =>
            row.AddTileButton(caption, Spot.Sized(110, 96), Palette.Night, picture).Opens(shop, show, pages);

        // The holiday page leaves the sub-menus as they are, and none of them belongs to it.
        void ShowHolidayPage()
        {
            // The menus are read when the tab is clicked, not when it is made. That is why AddTabs
            // can run before AddSubMenus fills these fields.
            shop._additionalAccessoryMenu.Active =
                shop._additionalBoardMenu.Active =
                shop._additionalGiftMenu.Active =
                    false;
            shop.ShowSpecialItems();
        }
    }

    private static void AddSubMenus(SceneObject body, MarketHandler shop)
    {
        shop._additionalBoardMenu = Add(
            "Board menu",
            ("Boards", shop.ShowBoards, ItemType.Board),
            ("Trails", shop.ShowTrails, ItemType.Trail)
        );
        shop._additionalAccessoryMenu = Add(
            "Accessory menu",
            ("Sets", shop.ShowSetsAccessories, ItemType.SetAccessory),
            ("Head", shop.ShowHeadAccessories, ItemType.HeadAccessory),
            ("Back", shop.ShowBackAccessories, ItemType.BackAccessory),
            ("Belt", shop.ShowBeltAccessories, ItemType.BeltAccessory),
            ("Hair", shop.ShowHairAccessories, ItemType.Hair)
        );
        shop._additionalGiftMenu = Add(
            "Gift menu",
            ("Daily", shop.ShowDailyGifts, ItemType.DailyGift),
            ("Weekly", shop.ShowWeeklyGifts, ItemType.WeeklyGift)
        );

        SceneObject Add(string name, params (string Caption, Action Show, ItemType Page)[] tabs)
        {
            SceneObject row = body.AddRow(name, Spot.Top(0, HeadingY, 818, 48), spacing: 6);
            // Keeps the left of the line free for the heading. The widest menu, five buttons of 96
            // with gaps of 6, takes 504 and leaves the heading about 310.
            row.Get<LayoutGroup>().Alignment = Anchor.Right;
            foreach ((string caption, Action show, ItemType page) in tabs)
                row.AddButton(caption, Spot.Sized(96, 48), Palette.Night, caption).Opens(shop, show, page);
            return row;
        }
    }

    /// <summary>
    /// The click only calls the show method. How the tab looks is left to ShopTab, which has the
    /// shop itself to go by, so a page opened from another button can be reflected too.
    /// </summary>
    private static void Opens(this Button tab, MarketHandler shop, Action show, params ItemType[] pages)
    {
        tab.Clicked += show;
        tab.Object.Add(
            new ShopTab
            {
                Shop = shop,
                Pages = pages,
                Plate = tab.Plate(),
                Chosen = Plates.Button(Palette.Yellow),
            }
        );
    }

    private static void AddHeadings(SceneObject body, MarketHandler shop)
    {
        Label heading = body.AddNote("", Spot.Top(-10, HeadingY, 790, 36), 24).AlignedTo(Anchor.Left);
        // The texts come from the tuning file and need an entry for every page that can be shown:
        // ShopHeading looks the page up by index, and a missing key throws.
        heading.Object.Add(new ShopHeading { Shop = shop, Label = heading }.Tuned("screens/shop-headings.json"));
    }

    /// <summary>
    /// Nests the shelf as well, window, holder and cards. The window clips and scrolls, the holder
    /// takes the centring shift and the cards are the scrolled content, so centring and scrolling
    /// act on separate widgets. The returned row is where MarketHandler has its content.
    /// </summary>
    private static Widget AddShelf(SceneObject body)
    {
        // The top inset of 220 clears the sub-menu line, which ends 212 below the top.
        SceneObject well = body.AddWell("Shelf", Spot.Inset(28, 220, 28, 32));
        SceneObject window = well.AddWidget("Window", Spot.Inset(10, 0, 10, 0));
        window.Get<Widget>().Clips = true;

        SceneObject holder = window.AddStretched("Holder");
        SceneObject cards = holder.AddWidget("Cards", Spot.Left(0, 0, 0, ProductCardTemplate.Height));
        cards.Add(new LayoutGroup { Spacing = CardSpacing, Alignment = Anchor.Left });
        Widget content = cards.Get<Widget>();
        // Pinned at its left edge, the row grows to the right, which the centring shift relies on.
        content.Pivot = Anchor.Left;
        // Three cards take 566, so in a window of 800 the holder moves 117 to the right; a row
        // wider than the window gets no shift.
        holder.Add(new CentredWhileShort { Row = content });

        // The arrows belong to the well and not to the window, whose clipping would cut them where
        // they stick out at the sides.
        well.Add(
            new ScrollArrows
            {
                View = window.Add(new ScrollView { Content = content }),
                Back = well.AddRoundButton("Backward", Spot.Left(-12, 10, 56, 56), Palette.Pink, Icons.Previous),
                Onward = well.AddRoundButton("Onward", Spot.Right(12, 10, 56, 56), Palette.Pink, Icons.Next),
            }
        );
        return content;
    }
}
