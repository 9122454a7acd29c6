using Hoverfair.Content.Props;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The three bonus buttons in an arc about the jump button, and the rings that show the time left.</summary>
public sealed record BonusButtons(
    Button DoubleJump,
    Button DoubleCoins,
    Button Teleport,
    Image DoubleJumpMask,
    Image DoubleCoinsMask
)
{
    private const float Size = 84;

    public SceneObject[] Objects => [DoubleJump.Object, DoubleCoins.Object, Teleport.Object];

    internal static BonusButtons Build(SceneObject display)
    {
        Slot jump = AddSlot(
            display,
            "Double jump",
            new Vector2(-252, 72),
            PropPictures.DoubleJump,
            Palette.Teal,
            Key.Digit1,
            "1"
        );
        Slot coins = AddSlot(
            display,
            "Double coins",
            new Vector2(-222, 194),
            PropPictures.CoinMultiplier,
            Palette.Orange,
            Key.Digit2,
            "2"
        );
        Slot teleport = AddSlot(
            display,
            "Teleport",
            new Vector2(-96, 248),
            PropPictures.Teleport,
            Palette.Pink,
            Key.Digit3,
            "3"
        );

        display.Add(
            new BonusView
            {
                _doubleJumpAmountText = jump.Count,
                _coinMultiplierAmountText = coins.Count,
                _teleportAmountText = teleport.Count,
            }
        );

        // The double jump switches its ring's image on, the coin bonus its ring's object.
        Image jumpRing = AddTimeLeft(jump.Button);
        jumpRing.Enabled = false;
        return new BonusButtons(
            jump.Button,
            coins.Button,
            teleport.Button,
            jumpRing,
            AddTimeLeft(coins.Button).Hidden()
        );
    }

    private static Slot AddSlot(
        SceneObject display,
        string name,
        Vector2 place,
        Sprite picture,
        Color color,
        Key key,
        string keyName
    )
    {
        Button button = display
            .AddRoundButton(name, Spot.BottomRight(place.X, place.Y, Size, Size), color, picture)
            .BoundTo(key);
        button.Icon().Widget.Size = new Vector2(Size * 0.74f);
        button.Object.AddKeyCap(keyName, Spot.TopLeft(8, -10, 30, 30));
        button.Object.AddLabel(name, Spot.Bottom(0, 2, 116, 24), 17);

        // Without charges the count is blank and the button leads to the shop.
        Spot corner = Spot.TopRight(-10, -10, 34, 34);
        Label count = button.Object.AddTag("", corner, Palette.Red);
        SceneObject topUp = button.Object.AddImage("Top up", corner, Plates.Disc(Palette.Green)).Object;
        topUp.AddIcon("Plus", Spot.Center(0, 1, 21, 21), Icons.Plus);
        topUp.Add(new ShownWhile(() => count.Text == ""));
        count.Object.Parent!.Add(new ShownWhile(() => count.Text != ""));
        return new Slot(button, count);
    }

    private static Image AddTimeLeft(Button button)
    {
        Image ring = button.Face!.AddImage("Time left", Spot.Fill(-8), DisplayArt.TimeRing, Palette.Yellow);
        ring.Fill = ImageFill.Clockwise;
        return ring;
    }

    private sealed record Slot(Button Button, Label Count);
}
