/*
 * Puts two tiles on a race display and hands them to the components that run them. Build has
 * AddTimedGift make the first and masks it, then has AddRotatingOffer make the second, which
 * brings its own mask; both start from AddTile. One AdRewardReadyHandler then receives the second
 * tile and the first one's mask.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Props;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The timed gift and the rotating offer, down the right of the race display.</summary>
internal static class OfferButtons
{
    private const string Tuning = "screens/offers.json";
    private const float Tile = 84;

    /// <summary>
    /// The tags take turns in this spot. Its middle lies on the face's lower edge, so 15 of its 30
    /// units hang below.
    /// </summary>
    private static Spot Caption => Spot.Bottom(0, 0, 80, 30);

    public static void Build(SceneObject display, GiftPanel giftPanel)
    {
        SceneObject offers = display.AddStretched("Offers");
        Image giftMask = AddTimedGift(offers, giftPanel).AddMask();

        // No notice ever says that an advert has become ready, so both start out available.
        giftMask.Enabled = false;
        offers.Add(
            new AdRewardReadyHandler { _temporaryOffers = AddRotatingOffer(offers), _giftButtonMask = giftMask }
        );
    }

    private static Button AddTimedGift(SceneObject offers, GiftPanel panel)
    {
        Button button = AddTile(offers, "Timed gift", row: 0, Palette.Blue, PropPictures.GiftBox);
        Label time = button.Face!.AddTag("00:00", Caption, Palette.Night);
        Label ready = button.Face!.AddTag("Open!", Caption, Palette.Green);
        // A tag label's parent is its pill, so the condition goes there; on the label alone it
        // would leave an empty capsule behind.
        time.Object.Parent!.Add(new ShownWhile(() => time.IsRunning));
        ready.Object.Parent!.Add(new ShownWhile(() => !time.IsRunning));
        offers.Add(
            new TemporaryGift
            {
                _giftItemData = ShopCatalogue.TimedGifts,
                _giftButton = button,
                _timeText = time,
                _giftPanel = panel,
            }.Tuned(Tuning, "timedGift")
        );
        return button;
    }

    private static SceneObject AddRotatingOffer(SceneObject offers)
    {
        Button button = AddTile(offers, "Offer", row: 1, Palette.Yellow, picture: null);
        button.Face!.AddIcon("Play badge", Spot.TopLeft(4, -4, 38, 38), Icons.PlayBadge).Tilted(10);
        Label free = button.Face!.AddLabel("Free", Spot.Top(12, 0, 56, 26), 20);
        button.Object.Add(new ShownWhile(() => button.Enabled));
        SceneObject mask = button.AddMask().Object;
        mask.AddTag("No ad", Caption, Palette.Night);
        free.Object.Add(new ShownWhile(() => !mask.Active));
        // The mask is a sibling of the button and would not vanish along with it, hence the test
        // of IsRunning.
        offers.Add(new MaskedWhile(mask, () => button.IsRunning && !AdsManager.Instance.IsARewardLoaded()));
        button.Object.Add(
            new TemporaryOfferHandler
            {
                _offerButton = button,
                _offerImage = button.Icon(),
                _timeRemainText = button.Face!.AddTag("00:00", Caption, Palette.Night),
                _temporaryOffers = ShopCatalogue.Offers,
            }.Tuned(Tuning, "rotatingOffer")
        );
        return button.Object;
    }

    /// <summary>
    /// Rows count downwards from 0 and lie 124 apart: row 0 is 150 below the top, row 1 is 274.
    /// </summary>
    private static Button AddTile(SceneObject offers, string name, int row, Color color, Sprite? picture)
    {
        Button button = offers.AddPlainButton(
            name,
            Spot.TopRight(-58, -150 - row * (Tile + 40), Tile, Tile),
            Plates.Button(color)
        );
        // The icon is added even without a picture, since Button.Icon() looks it up by this name
        // and First would throw.
        button.Face!.AddIcon("Icon", Spot.Center(0, 4, 64, 64), picture);
        return button;
    }
}
