/*
 * Checks the prize wheel: payout, odds, buying spins and error reports. AtTheWheel starts a game
 * with a given number of spins, lets the test adjust the wheel and then opens it. The expected
 * prize is found from what is drawn under the pointer or fixed through the chances, and
 * AfterWinning turns it into the holdings that Holdings.Now must show. Each test owns and disposes
 * its game.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

public class WheelTests
{
    [Fact]
    public void EverySpinPaysThePieceUnderThePointer()
    {
        // With equal chances, this many spins are meant to bring up every piece at least once,
        // which the count after the loop demands.
        const int Spins = 40;
        using HeadlessHost game = AtTheWheel(
            Spins,
            wheel => Array.ForEach(wheel.wheelPieces, piece => piece.Chance = 1)
        );
        PickerWheel wheel = game.Get<PickerWheel>();
        HashSet<WheelPiece> seen = [];

        for (int spin = 0; spin < Spins; spin++)
        {
            Holdings before = Holdings.Now();
            game.Click(wheel._spinButton);
            // The second click falls into the running spin and must be ignored; AfterWinning
            // allows for one spin used, not two.
            game.Click(wheel._spinButton);
            game.RunUntil(() => !wheel.IsSpinning);

            WheelPiece piece = UnderPointer(wheel);
            Assert.Equal(AfterWinning(piece, before), Holdings.Now());
            Assert.Equal(
                (piece.Icon, $"{piece.Amount}"),
                (wheel._rewardPanel._rewardImage.Sprite, wheel._rewardPanel._rewardCount.Text)
            );
            seen.Add(piece);
            game.Tap(Key.Escape);
        }

        Assert.Equal(wheel.wheelPieces.Length, seen.Count);
        // All saved spins are used up, so this click must not start the wheel.
        game.Click(wheel._spinButton);
        Assert.False(wheel.IsSpinning);
    }

    [Theory]
    [InlineData("stays closed")]
    [InlineData("is opened again")]
    [InlineData("is left behind with its level")]
    public void AWheelClosedDuringTheSpinPaysOnce(string afterwards)
    {
        const int Winner = 2;
        using HeadlessHost game = AtTheWheel(
            spins: 2,
            wheel =>
                Array.ForEach(wheel.wheelPieces, piece => piece.Chance = piece == wheel.wheelPieces[Winner] ? 1 : 0)
        );
        PickerWheel wheel = game.Get<PickerWheel>();
        // One piece holds the whole chance, so the result is known before the spin and the
        // holdings can be worked out in advance.
        Holdings expected = AfterWinning(wheel.wheelPieces[Winner], Holdings.Now());

        game.Press("Spin");
        game.Press("Close");
        // Closing the wheel lets the race go on although the spin has not been paid yet.
        Assert.Equal(1, game.Runtime.Clock.Scale);
        if (afterwards == "is opened again")
            game.Press("Wheel");
        if (afterwards == "is left behind with its level")
            game.Runtime.Scenes.Load(BuildList.FirstLevel);
        // Twice the spin's length leaves time for the prize and for a second payment, which would
        // show as a difference.
        game.RunFor(2 * wheel.spinDuration);

        // The checkpoint at which the rider stands pays coins of its own.
        Assert.Equal(expected with { Coins = 0 }, Holdings.Now() with { Coins = 0 });
    }

    [Fact]
    public void PiecesAreDrawnByTheirChances()
    {
        const int Draws = 20_000;
        // The values add up to 100, so each is also the expected percentage. Zip pairs them with
        // the pieces by position and stops at the shorter list, so the wheel needs exactly eight
        // pieces: any more would keep their old chance and could overrun counts.
        float[] chances = [10, 0, 30, 60, 0, 0, 0, 0];
        using HeadlessHost game = AtTheWheel(
            spins: 0,
            wheel =>
            {
                foreach ((WheelPiece piece, float chance) in wheel.wheelPieces.Zip(chances))
                    piece.Chance = chance;
            }
        );
        PickerWheel wheel = game.Get<PickerWheel>();

        var counts = new int[chances.Length];
        for (int draw = 0; draw < Draws; draw++)
            counts[wheel.GetRandomPieceIndex()]++;

        // The tolerance is a tenth of the chance: 30 may come out between 27 and 33. For 0 it is
        // 0, so such a piece must not be drawn even once.
        Assert.All(
            chances.Zip(counts),
            pair => Assert.Equal(pair.First, 100f * pair.Second / Draws, tolerance: pair.First / 10)
        );
    }

    [Fact]
    public void SpinsAreBoughtWithCoinsOrWonWithAnAdvert()
    {
        using HeadlessHost game = AtTheWheel(spins: 0, wheel => Records.WalletData.CoinsAmount = wheel._spinCost);
        PickerWheel wheel = game.Get<PickerWheel>();
        Assert.False(wheel._animateFinger.Active);

        Assert.Contains("Spin", game.EventsDuring(() => game.Press("Buy"))[0]);
        Assert.Equal((0, 1), (Holdings.Now().Coins, Holdings.Now().Spins));
        // The price has used up the coins, so a second purchase must not be on offer.
        Assert.False(game.CanReach(wheel._buySpinButton.Object));

        // An advert broken off leaves the one bought spin; one watched to the end adds three,
        // making 4.
        foreach ((bool toTheEnd, string spins) in new[] { (false, "1"), (true, "4") })
        {
            game.RunFor(1);
            game.Click(wheel._watchRewardButton);
            game.SitThroughAdvert(toTheEnd);
            Assert.Equal(spins, wheel._tryCount.Text);
        }
        // The finger was hidden while there were no spins and shows now that there are some.
        Assert.True(wheel._animateFinger.Active);
        Assert.Equal(0, game.Runtime.Clock.Scale);
    }

    [Fact]
    public void AWheelThatCannotWorkIsReported()
    {
        using HeadlessHost game = AtTheWheel(
            spins: 0,
            wheel =>
            {
                // One piece is below the minimum of two, and its chance makes the total zero, so a
                // single check must report both errors, in this order. Opening the wheel
                // afterwards must add no third.
                wheel.wheelPieces = [new WheelPiece { Chance = 0 }];
                wheel.CheckConfiguration();
            }
        );

        Assert.Equal(
            ["[ PickerWheelwheel ]  pieces length must be between 2 and 12", "You can't set all pieces chance to zero"],
            game.TakeErrors().Select(error => error.Message)
        );
    }

    private static HeadlessHost AtTheWheel(int spins, Action<PickerWheel> prepare)
    {
        HeadlessHost game = new GameSetup { Save = save => save.WalletData.PickerWheelSpinCount = spins }.Start();
        game.RunFor(1);
        // Runs once the level is up and before the wheel opens, so the opened wheel already shows
        // the changed coins, chances or pieces.
        prepare(game.Get<PickerWheel>());
        game.Press("Wheel");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>Goes by what is drawn: the piece whose picture and amount are highest on the screen.</summary>
    private static WheelPiece UnderPointer(PickerWheel wheel)
    {
        SceneObject top = wheel.wheelPiecesParent.Children.MaxBy(sector => sector.Children[0].Position.Y)!;
        // Picture and amount together identify the piece. Single throws if two pieces share both,
        // so the wheel's pieces must differ in at least one.
        return wheel.wheelPieces.Single(piece =>
            piece.Icon == top.FindAll<Image>().First().Sprite && $"{piece.Amount}" == top.FindAll<Label>().Last().Text
        );
    }

    private static Holdings AfterWinning(WheelPiece piece, Holdings before)
    {
        // The copy made by with leaves the caller's value alone. The spin is paid for whatever the
        // prize is.
        before = before with { Spins = before.Spins - 1 };
        return piece.WinType switch
        {
            PrizeType.Coins => before with { Coins = before.Coins + piece.Amount },
            PrizeType.Crystals => before with { Crystals = before.Crystals + piece.Amount },
            PrizeType.JumpBonus => before with { Jumps = before.Jumps + piece.Amount },
            PrizeType.CoinBonus => before with { CoinBonuses = before.CoinBonuses + piece.Amount },
            _ => before with { Teleports = before.Teleports + piece.Amount },
        };
    }
}
