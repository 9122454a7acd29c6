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
        foreach (WheelPiece piece in wheel.wheelPieces)
            piece.Icon = PictureOf(piece.WinType);

        WheelFace.Build(panel.Body.AddWidget("Wheel", Spot.Left(304, -20, WheelFace.Size, WheelFace.Size)), wheel);
        AddSpinColumn(panel.Body.AddWidget("Spins", Spot.Right(-212, -14, ColumnWidth, 500)), wheel);
        var screen = new WheelScreen(panel.Root, panel.Body.AddCloseButton(), coins.AddTopUp(), crystals.AddTopUp());
        wheel._rewardPanel = AddRewardPanel(panel.Root);
        wheel.audioSource = panel.Root.Add(new AudioSource());
        panel.Root.Add(new FxMuteSwitch());
        panel.Root.Add(wheel).CheckConfiguration();
        return screen;
    }

    private static Sprite PictureOf(PrizeType prize) =>
        prize switch
        {
            PrizeType.Crystals => PropPictures.Crystal,
            PrizeType.Coins => PropPictures.CoinPile,
            PrizeType.JumpBonus => PropPictures.DoubleJump,
            PrizeType.Teleport => PropPictures.Teleport,
            _ => PropPictures.CoinMultiplier,
        };

    private static void AddSpinColumn(SceneObject column, PickerWheel wheel)
    {
        SceneObject spins = column.AddWell("Your spins", Spot.Top(0, -118, ColumnWidth, 236));
        spins.AddNote("Your spins", Spot.Top(0, -28, 260, 32), 24);
        SceneObject count = spins.AddRow("Count", Spot.Top(0, -82, 260, 70), spacing: 12);
        count.AddIcon("Icon", Spot.Sized(64, 64), Icons.Wheel);
        wheel._tryCount = count.AddWord("0", 58);
        wheel._spinButton = spins.AddButton("Spin", Spot.Bottom(0, 62, 284, 96), Palette.Green, "Spin!");
        wheel
            ._spinButton.AddMask()
            .Object.Add(new ShownWhile(() => wheel.IsSpinning || !wheel._animateFinger.Active))
            .Object.Get<Image>()
            .BlocksPointer = false;
        wheel._animateFinger = spins.AddStretched("Hint");
        SceneObject finger = wheel
            ._animateFinger.AddIcon("Finger", Spot.BottomRight(-36, 26, 84, 84), Icons.Finger)
            .Object;
        finger.Add(new Bob { Reach = new Vector2(-6, 8), Seconds = 0.8f });
        finger.Add(new ShownWhile(() => !wheel.IsSpinning));

        SceneObject more = column.AddWell("More spins", Spot.Bottom(0, 124, ColumnWidth, 248));
        more.AddNote("Get more spins", Spot.Top(0, -28, 260, 32), 24);
        wheel._buySpinButton = more.AddButton(
            "Buy",
            Spot.Bottom(0, 150, 284, 78),
            Palette.Yellow,
            $"+1 for {wheel._spinCost}",
            PropPictures.Coin
        );
        wheel._buyButtonMask = wheel._buySpinButton.AddMask().Object;
        wheel._buyButtonMask.AddTag("Not enough coins", Spot.Bottom(0, 2, 190, 28), Palette.Night);
        (wheel._watchRewardButton, wheel._rewardButtonMask) = more.AddAdvertButton(
            $"+{PickerWheel.SpinsPerAdvert} free",
            Spot.Bottom(0, 56, 284, 78),
            Palette.Blue
        );
    }

    private static RewardPanel AddRewardPanel(SceneObject root)
    {
        Panel panel = root.AddPanel("You won!", Spot.Center(0, -10, 480, 470), Palette.Orange);
        (_, Image picture, Label amount) = panel
            .Body.AddSunburst(Spot.Top(0, -196, 400, 260))
            .AddPrize(Spot.Center(0, 6, 180, 180));
        Button collect = panel
            .Body.AddButton("Continue", Spot.Bottom(0, 80, 300, 84), Palette.Green, "Continue")
            .BoundTo(Key.Escape);
        return panel.Root.Add(
            new RewardPanel
            {
                _rewardImage = picture,
                _rewardCount = amount,
                _continueButton = collect,
            }
        );
    }
}
