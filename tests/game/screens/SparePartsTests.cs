/*
 * Tests components by adding them to a running level and then feeding them directly or letting
 * time pass. Each test gets its own game, whose save gives level 1 a prestige of 2, and Add puts
 * the component on a new scene object. Collaborators such as the prestige holder and the wheel are
 * taken from the running level, so they must be fetched after the game has started.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The components that no shipped scene holds, added to a running level.</summary>
public sealed class SparePartsTests : IDisposable
{
    private readonly HeadlessHost _game = new GameSetup
    {
        Save = save => save.ProgressData.PrestigeOnLevel[1] = 2,
    }.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGatesLabelFollowsItsLevelsPrestige()
    {
        var label = new Label();
        // The array is indexed by level: the label sits at 1, and the null at 0 must be tolerated.
        Add(
            new PrestigeGateHandler { _gatePrestigeText = [null, label], _prestigeHolder = _game.Get<PrestigeHolder>() }
        );
        _game.RunFrames();
        Assert.Equal("2", label.Text);

        // Touching the last checkpoint finishes the level, which raises its prestige from 2 to 3
        // and must reach the label without a new set-up.
        _game.Touch(_game.Get<ProgressModule>().CheckpointsCount - 1);
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void APulseStandsStillInAPauseAndWhileItIsOff()
    {
        BounceEffect pulse = Add(new BounceEffect { _duration = 1, _scaleFactor = 2 });
        _game.RunFor(3);
        // After three durations of one second the scale must be near its peak of 2.
        Assert.InRange(pulse.Object.LocalScale.X, 1.9f, 2);

        _game.Runtime.Clock.Scale = 0;
        Vector3 held = pulse.Object.LocalScale;
        _game.RunFor(0.3f);
        (pulse.Enabled, _game.Runtime.Clock.Scale) = (false, 1);
        // The tuple above is assigned from left to right, so the pulse is off before the clock
        // runs again. From here the disabled state alone keeps it still.
        _game.RunFor(0.3f);
        Assert.Equal(held, pulse.Object.LocalScale);
    }

    [Fact]
    public void OnlyThePlayerPicksUpACrystal()
    {
        Crystal crystal = Add(new Crystal());
        int pickUps = 0;
        crystal.CrystalPickedUp += _ => pickUps++;

        // The trigger is called directly, without physics. The bot goes first, so the later
        // pick-up also shows that its touch did not use up the crystal.
        crystal.OnTriggerEntered(_game.Get<BotSpawner>().BotsPool[0].Object.Get<Collider>());
        Assert.Equal(0, pickUps);
        crystal.OnTriggerEntered(_game.Get<PlayerModule>().Object.Get<Collider>());
        Assert.Equal(1, pickUps);
    }

    [Fact]
    public void TheWheelsSecondHandlerSellsOnlyWhatIsAffordableAndPaysByLabel()
    {
        WalletData wallet = Records.WalletData;
        (wallet.CoinsAmount, wallet.CrystalsAmount, wallet.PickerWheelSpinCount) = (100, 0, 0);
        PickerwheelHandler handler = Add(
            new PickerwheelHandler { _pickerWheel = _game.Get<PickerWheel>(), _spinCost = 100 }
        );

        // The first call spends all 100 coins on one spin; the second finds 0 coins and must
        // change nothing.
        handler.PickerWheelBuySpin();
        handler.PickerWheelBuySpin();
        foreach ((string label, int amount) in new[] { ("Coin", 7), ("Crystal", 3), ("BonusJump", 1), ("Gold", 9) })
            handler.HandleForuneWheelResult(new WheelPiece { Label = label, Amount = amount });

        // The 7 coins come from the prize alone, and paying out leaves the bought spin in place.
        // The single error belongs to "Gold", so "BonusJump" is a known label.
        Assert.Equal((7, 3, 1), (wallet.CoinsAmount, wallet.CrystalsAmount, wallet.PickerWheelSpinCount));
        Assert.Equal("No such label", Assert.Single(_game.TakeErrors()).Message);
    }

    private T Add<T>(T part)
        where T : Component => _game.Scene.Add("Spare").Add(part);
}
