/*
 * Builds the timed gift's panel around the same gift display as the finish panel's chest, but with
 * a close button in the corner and no FinishPanel.
 */
using Hoverfair.Content.Props;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The panel of the timed gift.</summary>
internal static class GiftScreen
{
    public static GiftPanel Build(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("A gift for you!", Spot.Center(0, -16, 560, 570), Palette.Pink);
        // Closed and open share one picture, so the box itself does not change.
        GiftPanel gift = panel.Body.AddGiftDisplay(
            Spot.Top(0, -226, 480, 320),
            PropPictures.GiftBox,
            PropPictures.GiftBox
        );
        panel.Body.AddNote("Watch an advert to keep it", Spot.Bottom(0, 153, 440, 34), 23);
        (gift._claimButton, gift._claimButtonMask) = panel.Body.AddAdvertButton(
            "Claim",
            Spot.Bottom(0, 80, 320, 84),
            Palette.Green
        );
        gift._closeButton = panel.Body.AddCloseButton();
        gift._isSimpleGiftPanel = true;
        // Added only once its buttons, mask and mode are set.
        return panel.Root.Add(gift);
    }
}
