/*
 * Builds the three bonus buttons with their number keys, charge counts and dials, and returns what
 * the rest of the scene switches. Build calls AddSlot for each button, gives the three count
 * labels to one BonusView, and adds dials to the two bonuses that last for a time; the teleport
 * has none. The text of the count label is the shared state: the charges pill and the plus sign
 * both watch it.
 */
using Hoverfair.Content.Props;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The three bonus buttons in an arc about the jump button, and the dials that show the time left.</summary>
public sealed record BonusButtons(
    Button DoubleJump,
    Button DoubleCoins,
    Button Teleport,
    Image DoubleJumpMask,
    Image DoubleCoinsMask
)
{
    private const float Size = 84;

    /// <summary>
    /// Each read makes a new array, so changing the result does not alter the record.
    /// </summary>
    public SceneObject[] Objects => [DoubleJump.Object, DoubleCoins.Object, Teleport.Object];

    internal static BonusButtons Build(SceneObject display)
    {
        // The places are offsets from the bottom right corner to the button's middle.
        Slot jump = AddSlot(display, "Double jump", new Vector2(-256, 86), PropPictures.DoubleJump, Key.Digit1, "1");
        Slot coins = AddSlot(
            display,
            "Double coins",
            new Vector2(-232, 214),
            PropPictures.CoinMultiplier,
            Key.Digit2,
            "2"
        );
        Slot teleport = AddSlot(display, "Teleport", new Vector2(-96, 264), PropPictures.Teleport, Key.Digit3, "3");

        display.Add(
            new BonusView
            {
                _doubleJumpAmountText = jump.Count,
                _coinMultiplierAmountText = coins.Count,
                _teleportAmountText = teleport.Count,
            }
        );

        // The double jump switches its dial's image on, the coin bonus its dial's object.
        Image jumpDial = AddTimeLeft(jump.Button);
        jumpDial.Enabled = false;
        // The coin dial starts with its whole object hidden, while the jump dial's object stays
        // active with its image off. Code that shows a dial has to undo the matching one of the
        // two.
        return new BonusButtons(
            jump.Button,
            coins.Button,
            teleport.Button,
            jumpDial,
            AddTimeLeft(coins.Button).Hidden()
        );
    }

    private static Slot AddSlot(
        SceneObject display,
        string name,
        Vector2 place,
        Sprite picture,
        Key key,
        string keyName
    )
    {
        Button button = display
            .AddRoundButton(name, Spot.BottomRight(place.X, place.Y, Size, Size), Palette.Cream, picture)
            .BoundTo(key);
        // The picture takes 68 percent of the button, about 57 of 84 units, which leaves a rim
        // where the dial can be seen.
        button.Icon().Widget.Size = new Vector2(Size * 0.68f);
        button.Object.AddKeyCap(keyName, Spot.Bottom(0, 2, 30, 28));
        button.Object.AddLabel(name, Spot.Bottom(0, -22, 116, 24), 17);

        // Without charges the count is blank and the button leads to the shop.
        SceneObject charges = button.Object.AddPill("Charges", Spot.TopRight(-6, -8, 50, 30));
        charges.Add(new LayoutGroup());
        charges.AddWord("×", 20, Palette.Yellow);
        // Blank until a count is written, so a new button starts out with the plus sign.
        Label count = charges.AddWord("", 21, Palette.Yellow);
        // The test is for blank text and not for zero: a label reading "0" would show as "×0" and
        // keep the plus sign away.
        charges.Add(new ShownWhile(() => count.Text != ""));

        SceneObject topUp = button
            .Object.AddImage("Top up", Spot.TopRight(-10, -10, 34, 34), Plates.Disc(Palette.Green))
            .Object;
        topUp.AddIcon("Plus", Spot.Center(0, 1, 21, 21), Icons.Plus);
        // The exact opposite of the pill's condition, so the two, which share a corner, are not
        // both shown.
        topUp.Add(new ShownWhile(() => count.Text == ""));
        return new Slot(button, count);
    }

    /// <summary>
    /// The dial comes back visible, and the caller decides how to hide it.
    /// </summary>
    private static Image AddTimeLeft(Button button)
    {
        Image dial = button.Face!.AddImage("Time left", Spot.Fill(), Plates.Disc(Palette.Violet));
        dial.Fill = ImageFill.Clockwise;

        // The picture goes back on top.
        button.Icon().Object.SetParent(button.Face);
        return dial;
    }

    private sealed record Slot(Button Button, Label Count);
}
