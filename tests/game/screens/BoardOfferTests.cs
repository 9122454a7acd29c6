/*
 * Plays the offer that opens at a checkpoint, from the first quarter of a board to winning it or
 * passing it up. Touching a checkpoint leads the handler to add a coin and open the panel, whose
 * buttons appear after a delay, so the tests wait for a button before they use it. Results are
 * read from the panel, from the shared Records and, for a won board, from the save on disk. Each
 * test gets its own game, started in a field and disposed at the end.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The board offer in the first level, with the advert cooldowns behind it.</summary>
public sealed class BoardOfferTests : IDisposable
{
    /// <summary>
    /// Starting past the cooldowns keeps them from holding back an offer or advert at the first
    /// checkpoint. The field is set before the constructor body runs, which looks up the panel and
    /// handler in it.
    /// </summary>
    private readonly HeadlessHost _game = new GameSetup { Uptime = PastAllCooldowns }.Start();
    private readonly CheckpointBreakPanel _panel;
    private readonly ProgressCoinHandler _handler;

    public BoardOfferTests() =>
        (_panel, _handler) = (_game.Get<CheckpointBreakPanel>(), _game.Get<ProgressCoinHandler>());

    private static MonetizationData Offer => Records.MonetizationData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstOfferFillsAQuarterAndOnlyLetsThePlayerContinueThroughAnAdvert()
    {
        Assert.Equal(0, _handler.CurrentPercent);
        _game.Touch(checkpoint: 1);
        _game.RunUntil(() => _panel._closeButton.Object.Active, seconds: 2);
        Assert.Equal(
            ("25%", "Continue", false),
            (_panel._percentText.Text, _panel._closeButtonText.Text, _panel._rewardButton.Object.Active)
        );
        Assert.Equal(0, _game.Runtime.Clock.Scale);

        // Escape acts as the close button here, and the advert follows before the panel goes away
        // and time runs again.
        string[] events = _game.EventsDuring(() => _game.Tap(Key.Escape));
        _game.SitThroughAdvert();

        Assert.Contains("\"ChekpointBreakPanel\"", Assert.Single(events));
        Assert.Equal((false, 1), (_panel.Object.Active, _game.Runtime.Clock.Scale));
    }

    [Fact]
    public void TheStartTheFinishAndACheckpointSoonAfterAnOfferOpenNothing()
    {
        // Index 0 is the start and the last index is the finish; neither opens the panel.
        _handler.HandleProgressCoin(0);
        _handler.HandleProgressCoin(_game.Get<ProgressModule>().CheckpointsCount - 1);
        Assert.False(_panel.Object.Active);

        _game.Touch(checkpoint: 1);
        // Hidden by hand, so that a panel opened by the next checkpoint would be noticed. That
        // checkpoint adds no coin either, and the count stays at 1.
        _panel.Object.Active = false;
        _game.Touch(checkpoint: 2);
        Assert.Equal((false, 1), (_panel.Object.Active, Records.WalletData.ProgressCoinAmount));

        _game.Platform.HasNetwork = false;
        // Checkpoint 0 opened nothing before, yet without a network it brings up the warning, so
        // the network is checked first.
        _handler.HandleProgressCoin(0);
        Assert.True(_game.Get<NetworkWarningPanel>().Object.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoostAndThenTheBoardAreFreeOnceAndCostAnAdvertLater(bool wereUsed)
    {
        // Both flags are set alike: false makes the two rewards free, true puts an advert before
        // each.
        Offer.CheckpointProgressRewardButtonClicked = Offer.CheckpointProgressUnlockRewardButtonClicked = wereUsed;
        Records.WalletData.ProgressCoinAmount = 1;
        _game.Touch(checkpoint: 1);

        Assert.Equal("""CheckpointBreak {"Action": "Unlock"}""", TakeReward("+50%"));
        Assert.Equal((0.5f, 5), (_panel._boardImage.FillAmount, Records.WalletData.ProgressCoinAmount));
        Assert.Equal("""CheckpointBreak {"Action": "Get"}""", TakeReward("Get"));

        // Read from the saved file, so an unlock kept only in memory fails.
        var market = _game.OnDisk()["MarketData_v0.1"]!;
        Assert.Equal(
            (true, true, 8),
            (
                (bool)market["UnlockedIBoards"]![8]!,
                (bool)market["UnlockedCheckpointProgressItems"]![8]!,
                Records.PlayerData.BoardId
            )
        );
        Assert.Equal(
            (false, 1, 0),
            (_panel.Object.Active, _game.Runtime.Clock.Scale, Records.WalletData.ProgressCoinAmount)
        );
        // Taking the rewards must set both flags, so the free use is spent.
        Assert.True(Offer.CheckpointProgressRewardButtonClicked && Offer.CheckpointProgressUnlockRewardButtonClicked);

        // Waits for the button, checks that the advert icon shows only when an advert is due, and
        // returns the last event sent during the click and any advert.
        string TakeReward(string caption)
        {
            _game.RunUntil(() => _panel._rewardButton.Object.Active, seconds: 3);
            Assert.Equal((caption, wereUsed), (_panel._rewardButtonText.Text, _panel._rewardIcon.Active));
            return _game.EventsDuring(() =>
            {
                _game.Click(_panel._rewardButton);
                if (wereUsed)
                    _game.SitThroughAdvert();
            })[^1];
        }
    }

    [Fact]
    public void PassingUpACompleteBoardMovesTheOfferOn()
    {
        Records.WalletData.ProgressCoinAmount = 4;
        _game.Touch(checkpoint: 1);
        _game.RunUntil(() => _panel._rewardButton.Object.Active, seconds: 3);
        // The close button must still be hidden at 2.4 seconds after the reward button appears and
        // be there by 2.6.
        _game.RunFor(2.4f);
        Assert.False(_panel._closeButton.Object.Active);
        _game.RunFor(0.2f);

        Assert.Equal("Loose", _panel._closeButtonText.Text);
        _game.Click(_panel._closeButton);

        // Passing up a complete board empties the coins and counts one skipped item, which moves
        // the choice to another board.
        Assert.Equal((0, 1), (Records.WalletData.ProgressCoinAmount, Offer.CheckpointProgressSkipedItemsCount));
    }

    /// <summary>
    /// The third value is an index into the handler's boards, and null means none is offered. With
    /// nothing won, 6 passed up gives entry 0 again and 7 gives entry 1, while a negative count
    /// also falls back to entry 0.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 3)]
    [InlineData(9, 5, 3)]
    [InlineData(9, 20, 2)]
    [InlineData(13, 0, null)]
    [InlineData(49, 0, null)]
    [InlineData(null, 6, 0)]
    [InlineData(null, 7, 1)]
    [InlineData(null, -3, 0)]
    [InlineData(null, 20, 2)]
    public void TheBoardFollowsThoseWonAndPassedUpAndWithoutOneAnAdvertBreakComes(
        int? lastWon,
        int passedUp,
        int? entry
    )
    {
        if (lastWon is { } id)
            Records.MarketData.UnlockedCheckpointProgressItems[id] = true;
        Offer.CheckpointProgressSkipedItemsCount = passedUp;

        _game.Touch(checkpoint: 1);

        // Without an offer the image must have no sprite at all.
        Assert.Same(entry is null ? null : _handler._boardsData[entry.Value].Sprite, _panel._boardImage.Sprite);
        // Exactly one of the two panels opens: the offer when there is a board, otherwise the
        // advert break.
        Assert.Equal(
            (entry is not null, entry is null),
            (_panel.Object.Active, _game.Get<AdBreakPanel>().Object.Active)
        );
    }
}
