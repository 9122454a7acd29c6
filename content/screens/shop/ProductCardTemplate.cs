/*
 * Builds the one card that ShopScreen gives to MarketHandler as its template. Build puts a
 * ProductCard on the root, and the helpers then create the picture, buy button and activate button
 * and store them in its fields. CardTrimmings gets the advert button and the status text and
 * settles, for the item at hand, what these show. No item is known here, so pictures and texts
 * that depend on one start empty.
 */
using Hoverfair.Content.Props;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The shop's card: a name, a picture, what is in it, and one button at its foot.</summary>
internal static class ProductCardTemplate
{
    public const float Width = 182;
    public const float Height = 346;

    /// <summary>
    /// Shared by the buy, activate and watch buttons and the status text, which lie on top of each
    /// other. It reaches from 16 to 76 above the card's bottom edge, just clear of the picture,
    /// which ends at 84.
    /// </summary>
    private static readonly Spot Foot = Spot.Bottom(0, 46, Width - 22, 60);

    public static SceneObject Build()
    {
        var root = new SceneObject("Product card");
        root.Add(new Widget { Extent = new Vector2(Width, Height) });
        ProductCard card = root.Add(new ProductCard());
        card.CardBackground = root.AddCard("Background", Spot.Fill(), Palette.Blue);
        card.Name = root.AddLabel("", Spot.Top(0, -30, Width - 22, 34), 24);
        AddPicture(card);
        AddBuyButton(card);
        AddActivateButton(card);

        Button watch = root.AddButton("Watch", Foot, Palette.Green, "Watch").WithPlayBadge();
        // Watching an advert takes the same path as buying. CardTrimmings shows this button only
        // for expendables that cost 0.
        watch.Clicked += card.OnBuyClick;
        root.Add(
            new CardTrimmings
            {
                Card = card,
                Watch = watch,
                Status = root.AddLabel("", Foot, 26),
            }
        );
        card._adButtonMask = watch.AddMask().Hidden().Object;
        return root;
    }

    private static void AddPicture(ProductCard card)
    {
        SceneObject picture = card.Object.AddWidget("Picture", Spot.Inset(11, 52, 11, 84));
        card.ItemBackground = picture.AddImage("Backdrop", Spot.Fill(), Plates.Rounded);
        card.Glow = picture.AddImage("Glow", Spot.Sized(164, 190), Plates.Glow);
        // CardTrimmings enlarges this icon 1.3 times for characters and sets, to about 203 by 247,
        // which is more than the picture's 160 by 210.
        card.ItemIcon = picture.AddIcon("Item", Spot.Center(0, 6, 156, 190), sprite: null);

        SceneObject amount = picture.AddRow("Amount", Spot.Bottom(0, 22, Width, 40), spacing: 2);
        card.ImageReward = amount.AddIcon("Reward", Spot.Sized(36, 36), PropPictures.Coin);
        card.AmountText = amount.AddWord("", 32);
    }

    private static void AddBuyButton(ProductCard card)
    {
        card.BuyButton = card.Object.AddButton("Buy", Foot, Palette.Green);
        card.BuyButton.Clicked += card.OnBuyClick;

        SceneObject price = card.BuyButton.Content();
        card.CoinImage = AddCurrency("Coin", PropPictures.Coin);
        card.CrystalsImage = AddCurrency("Crystal", PropPictures.Crystal);
        card.HolidayCoinImage = AddCurrency("Holiday coin", PropPictures.HolidayCoin);
        card.HardImage = AddCurrency("Hard coin", PropPictures.ProgressCoin);
        card.AdScoreImage = AddCurrency("Advert", Icons.PlayBadge);
        card.CostText = price.AddWord("", 27);

        // Each currency icon starts hidden, so a new card shows no currency until one is switched
        // on.
        Image AddCurrency(string name, Sprite sprite) => price.AddIcon(name, Spot.Sized(38, 38), sprite).Hidden();
    }

    private static void AddActivateButton(ProductCard card)
    {
        card.ActivateButton = card.Object.AddPlainButton("Activate", Foot, plate: null);
        card.ActivateButton.Clicked += card.OnOwnedClick;
        card._deafaultActivateButtonSprite = AddLook("Use", Palette.Yellow, icon: null);
        card._isActiveButtonSprite = AddLook("In use", Palette.Night, Icons.Check);
        // Comes after both looks are in their fields, so that the call finds them.
        card.SetActiveCondition(false);

        SceneObject AddLook(string text, Color color, Sprite? icon)
        {
            SceneObject look = card.ActivateButton.Face!.AddImage(text, Spot.Fill(), Plates.Button(color)).Object;
            // An inset of twice the rise at the bottom lifts the middle of the row by one rise.
            SceneObject row = look.AddRow("Content", Spot.Inset(0, 0, 0, 2 * Buttons.Rise), spacing: 4);
            if (icon is not null)
                row.AddIcon("Icon", Spot.Sized(32, 32), icon);
            row.AddWord(text, 25);
            return look;
        }
    }
}
