/*
 * Checks rewards that depend on elapsed time by letting a headless game run through the waiting
 * periods. Each test starts its own game from Setup, at 10 frames per second to keep the long
 * waits cheap. The gift's countdown lives in TemporaryGiftTimer.Instance and outlasts a level
 * change, whereas scene components must be fetched again after Reload. Rewards are judged by
 * comparing Holdings before and after.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The timed gift, the rotating offer and the holiday coins.</summary>
public class TimedOfferTests
{
    /// <summary>These tests wait for minutes, and nothing in them depends on the frame rate.</summary>
    private static GameSetup Setup => new() { Options = new() { FramesPerSecond = 10 } };

    [Fact]
    public void TheGiftRipensAcrossLevelsAndStartsOverOnceClaimed()
    {
        using HeadlessHost game = Setup.Start();
        int seconds = game.Get<TemporaryGift>()._timeInterval * 60;
        game.Press("Timed gift");
        // An unripe gift must not open its panel.
        Assert.Empty(game.OpenPanels());

        game.RunFor(seconds - 10);
        Reload(game);
        // Ten seconds were left before the reload, whose two frames take 0.2 seconds, so the
        // display already reads 9.
        Assert.Equal("00:09", game.Get<TemporaryGift>()._timeText.Text);
        game.RunFor(10);
        Reload(game);
        TemporaryGift gift = game.Get<TemporaryGift>();
        Assert.False(gift._timeText.Object.Active);

        Holdings before = Claim(toTheEnd: false);
        // An advert broken off early pays nothing and leaves the gift ripe, which the second Claim
        // relies on.
        Assert.Equal(before, Holdings.Now());
        Claim(toTheEnd: true);
        Assert.NotEqual(before, Holdings.Now());
        Assert.True(gift._timeText.Object.Active);
        Assert.Equal(seconds, TemporaryGiftTimer.Instance.RemainingTime, tolerance: 1f);
        Assert.Equal(1, game.Runtime.Clock.Scale);

        // Returns the holdings from just before the claim, so the caller can compare them with
        // those after the advert.
        Holdings Claim(bool toTheEnd)
        {
            game.Press("Timed gift");
            Holdings held = Holdings.Now();
            game.Press("Claim");
            game.SitThroughAdvert(toTheEnd);
            return held;
        }
    }

    [Fact]
    public void AGiftPanelClosedUnclaimedCostsAnInterstitialUntilAnAdvertWasTried()
    {
        using HeadlessHost game = Setup.Start();
        // The limit of 600 seconds keeps a timer that never runs out from hanging the test.
        game.RunUntil(() => TemporaryGiftTimer.Instance.RemainingTime < 0, seconds: 600);

        game.Press("Timed gift");
        // Closing without a claim must send exactly one event, and it must name the panel.
        Assert.Contains("GiftPanel", Assert.Single(game.EventsDuring(() => game.Press("Close"))));
        game.SitThroughAdvert();

        game.Press("Timed gift");
        game.Press("Claim");
        // Even an advert broken off counts as tried, so the next close is free of an interstitial.
        game.SitThroughAdvert(toTheEnd: false);
        game.Press("Timed gift");
        Assert.Empty(game.EventsDuring(() => game.Press("Close")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClaimedOfferIsFollowedAfterABreakByAnotherIfThereIsOne(int offers)
    {
        using HeadlessHost game = Setup.Start();
        TemporaryOfferHandler offer = game.Get<TemporaryOfferHandler>();
        // Shortened before ChangeOffers, so that the offer on show comes from the remaining
        // entries.
        offer._temporaryOffers = offer._temporaryOffers[..offers];
        offer.ChangeOffers();
        game.RunFor(1);
        (Sprite? first, Holdings before) = (offer._offerImage.Sprite, Holdings.Now());

        game.Press("Offer");
        game.SitThroughAdvert();
        Assert.NotEqual(before, Holdings.Now());
        // The break lasts about 30 seconds: after 29 the button is still out of reach, after 31 it
        // is back.
        game.RunFor(29);
        Assert.False(game.CanReach(offer._offerButton.Object));

        game.RunFor(2);
        Assert.True(game.CanReach(offer._offerButton.Object));
        // With one offer the same picture must return; with two it must be the other one.
        Assert.Equal(offers == 1, first == offer._offerImage.Sprite);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 12)]
    public void HolidayCoinsComeOnePerInterval(int interval, int coins)
    {
        using HeadlessHost game = Setup.Start();
        // The assignments below run from left to right: off, new interval, on again. The component
        // is thus enabled afresh with the interval already set.
        HolidayCoinDistributor distributor = game.Get<HolidayCoinDistributor>();
        (distributor.Enabled, distributor._issuanceInterval, distributor.Enabled) = (false, interval, true);

        // An interval of 5 fits 12 whole times into 64 seconds. For 3 a single coin is expected,
        // not 21, so that value is not applied as three seconds.
        game.RunFor(64);

        Assert.Equal(coins, Records.WalletData.AdScoreAmount);
    }

    [Fact]
    public void APauseStopsEveryCountdown()
    {
        using HeadlessHost game = Setup.Start();
        game.Tap(Key.Escape);
        (string, string, float) before = Countdowns();

        game.RunFor(5);
        // Texts and fill amount must match exactly, so even a fraction of a second of progress
        // would fail.
        Assert.Equal(before, Countdowns());

        (string, string, float) Countdowns() =>
            (
                game.Get<TemporaryGift>()._timeText.Text,
                game.Get<TemporaryOfferHandler>()._timeRemainText.Text,
                game.Get<HolidayCoinDistributor>()._activeBonusMask.FillAmount
            );
    }

    private static void Reload(HeadlessHost game)
    {
        game.Runtime.Scenes.Load(BuildList.FirstLevel);
        game.RunFrames(2);
    }
}
