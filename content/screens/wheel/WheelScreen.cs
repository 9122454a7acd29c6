/*
 * Assembles the lucky wheel panel and wires its widgets into a single PickerWheel. The wheel
 * object is created and tuned first, because the face needs its pieces and the buy button needs
 * its price. The Add methods then fill its fields as they build the right-hand column. Only when
 * they are done does the wheel join the panel and have its configuration checked. The caller gets
 * the panel's root with the close and top-up buttons.
 */
using Hoverfair.Content.Props;
using Hoverfair.Content.Sound;
using Hoverfair.Engine.Audio;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The picker wheel's panel: the wheel on the left, the ways to spin it on the right, and the wallet above.</summary>
internal sealed record WheelScreen(SceneObject Root, Button Close, Button CoinTopUp, Button CrystalTopUp)
{
    private const float ColumnWidth = 320;

    public static WheelScreen Build(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("Lucky wheel", Spot.Center(0, -34, 980, 620), Palette.Violet);
        (SceneObject coins, SceneObject crystals) = panel.Root.AddWallet();
        PickerWheel wheel = new PickerWheel { tickAudioClip = Sounds.WheelTick }.Tuned("screens/wheel.json");
        // The pictures are chosen from prize type and amount here, so the tuning file need not
        // name them.
        foreach (WheelPiece piece in wheel.wheelPieces)
            piece.Icon = PictureOf(piece);

        WheelFace.Build(panel.Body.AddWidget("Wheel", Spot.Left(304, -20, WheelFace.Size, WheelFace.Size)), wheel);
        SceneObject column = panel.Body.AddWidget("Spins", Spot.Right(-212, -14, ColumnWidth, 500));
        AddSpins(column, wheel);
        AddMoreSpins(column, wheel);
        // Added after both wells, so the reward card lies over them.
        wheel._rewardPanel = AddRewardPanel(column);
        wheel.audioSource = panel.Root.Add(new AudioSource());
        panel.Root.Add(new FxMuteSwitch());
        // The wheel goes in last: the check, and whatever runs once it is part of the panel, must
        // find the fields above already set.
        panel.Root.Add(wheel).CheckConfiguration();
        return new WheelScreen(panel.Root, panel.Body.AddCloseButton(), coins.AddTopUp(), crystals.AddTopUp());
    }

    /// <summary>
    /// The arms are tried from the top, so each limit belongs to the larger picture: 4 crystals
    /// show one crystal and 5 a pile; 99 coins show one coin, 100 a pile and 500 a heap. A prize
    /// type not listed gets the multiplier picture.
    /// </summary>
    private static Sprite PictureOf(WheelPiece piece) =>
        (piece.WinType, piece.Amount) switch
        {
            (PrizeType.Crystals, < 5) => PropPictures.Crystal,
            (PrizeType.Crystals, _) => PropPictures.CrystalPile,
            (PrizeType.Coins, < 100) => PropPictures.Coin,
            (PrizeType.Coins, < 500) => PropPictures.CoinPile,
            (PrizeType.Coins, _) => PropPictures.CoinHeap,
            (PrizeType.JumpBonus, _) => PropPictures.DoubleJump,
            (PrizeType.Teleport, _) => PropPictures.Teleport,
            _ => PropPictures.CoinMultiplier,
        };

    private static void AddSpins(SceneObject column, PickerWheel wheel)
    {
        SceneObject spins = column.AddWell("Your spins", Spot.Top(0, -118, ColumnWidth, 236));
        spins.AddNote("Your spins", Spot.Top(0, -28, 260, 32), 24);
        SceneObject count = spins.AddRow("Count", Spot.Top(0, -82, 260, 70), spacing: 12);
        count.AddIcon("Icon", Spot.Sized(64, 64), Icons.Wheel);
        wheel._tryCount = count.AddWord("0", 58);
        wheel._spinButton = spins.AddButton("Spin", Spot.Bottom(0, 62, 284, 96), Palette.Green, "Spin!");
        Image greyed = wheel._spinButton.Face!.AddImage(
            "Greyed",
            Spot.Fill(),
            Plates.Button(Palette.Grey),
            Buttons.MaskTint
        );
        // The hint object doubles as the sign that a spin is possible. It is assigned only below,
        // which works because the condition reads the field when it runs, not when it is made; it
        // must not run before that assignment.
        greyed.Object.Add(new ShownWhile(() => wheel.IsSpinning || !wheel._animateFinger.Active));

        wheel._animateFinger = spins.AddStretched("Hint");
        SceneObject finger = wheel
            ._animateFinger.AddIcon("Finger", Spot.BottomRight(-36, 26, 84, 84), Icons.Finger)
            .Object;
        finger.Add(new Bob { Reach = new Vector2(-6, 8), Seconds = 0.8f });
        // This condition sits on the finger and not on the hint, so hiding the finger during a
        // spin leaves the hint's Active flag, which the grey cover reads, untouched.
        finger.Add(new ShownWhile(() => !wheel.IsSpinning));
    }

    private static void AddMoreSpins(SceneObject column, PickerWheel wheel)
    {
        SceneObject more = column.AddWell("More spins", Spot.Bottom(0, 124, ColumnWidth, 248));
        more.AddNote("Get more spins", Spot.Top(0, -28, 260, 32), 24);
        wheel._buySpinButton = more.AddButton(
            "Buy",
            Spot.Bottom(0, 150, 284, 78),
            Palette.Yellow,
            $"+1 for {wheel._spinCost}",
            PropPictures.Coin
        );

        // The coin goes after the price.
        SceneObject coin = wheel._buySpinButton.Icon().Object;
        // Setting the same parent again moves the coin to the end of its siblings, and so behind
        // the text.
        coin.SetParent(coin.Parent);
        wheel._buyButtonMask = wheel._buySpinButton.AddExcuse("Not enough coins");
        (wheel._watchRewardButton, wheel._rewardButtonMask) = more.AddAdvertButton(
            $"+{PickerWheel.SpinsPerAdvert} free",
            Spot.Bottom(0, 56, 284, 78),
            Palette.Blue
        );
    }

    /// <summary>It takes the column's place, so that the winning piece stays in view.</summary>
    private static RewardPanel AddRewardPanel(SceneObject column)
    {
        SceneObject card = column.AddSunburst(Spot.Fill(-8), raysSize: 620);
        // Stops clicks from reaching the spin and buy buttons underneath.
        card.Get<Image>().BlocksPointer = true;
        card.Add(new PopIn());
        // The confetti goes on the widget that clips, so the pieces are cut off at its edge. First
        // throws if the sunburst has no such widget.
        card.FindAll<Widget>().First(widget => widget.Clips).Object.Add(new ConfettiFall { Count = 20 });
        card.AddLabel("You won!", Spot.Top(0, -66, 300, 70), 54, Palette.Yellow);
        (_, Image picture, Label amount) = card.AddPrize(Spot.Center(0, 30, 200, 200));
        Button collect = card.AddButton("Continue", Spot.Bottom(0, 70, 284, 84), Palette.Green, "Continue")
            .BoundTo(Key.Escape);
        // The panel starts hidden, and the wheel holds the reference to it.
        return card.Add(
                new RewardPanel
                {
                    _rewardImage = picture,
                    _rewardCount = amount,
                    _continueButton = collect,
                }
            )
            .Hidden();
    }
}
