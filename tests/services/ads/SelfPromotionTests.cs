/*
 * The game's own poster adverts, which take over when the network is down, are checked here
 * together with the store that opens addresses. StartOffline starts a host and then cuts its
 * network, so that an interstitial request leads to the poster window. The tests then move time
 * on, click or hide the poster, and read the window, the game's clock and sound, and the addresses
 * the platform was asked to open. The last two tests launch a host themselves, as they don't
 * depend on the network being down.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;
using Hoverfair.Sdk;
using Orvanta;
using Orvanta.Services.Ads;

namespace Hoverfair.Services.Tests;

public class SelfPromotionTests
{
    [Fact]
    public void OfflineThePosterHoldsTheGameForSixSecondsAndPutsEverythingBack()
    {
        using HeadlessHost host = StartOffline();
        // Half volume shows that the poster puts back the former value, where a reset to full
        // volume would give 1.
        host.Runtime.Audio.MasterVolume = 0.5f;
        host.Ads.ShowBanner();
        int ended = 0;

        host.Ads.ShowInterstitial(() => ended++);
        host.CloseAdvertAfter(0.5f);
        Assert.Equal("5", host.Get<FakeAdWindow>()._timerText.Text);
        // This request comes while the poster is open. It neither restarts the countdown nor ends
        // early: both requests end together, so the count goes from 0 straight to 2.
        host.Ads.ShowInterstitial(() => ended++);
        host.CloseAdvertAfter(5);
        // After 5.5 seconds in all, the game is still stopped and silent and the banner hidden.
        // The next second carries it past six.
        Assert.Equal((0, 0f, 0f, true, false), State());

        host.CloseAdvertAfter(1);
        Assert.Equal((2, 1f, 0.5f, false, true), State());
        Assert.False(host.Get<FakeAdWindow>().Object.Active);
        Assert.False(host.Ads.IsAdReady(AdType.Rewarded));

        (int, float, float, bool, bool) State() =>
            (
                ended,
                host.Runtime.Clock.Scale,
                host.Runtime.Audio.MasterVolume,
                host.Runtime.Audio.IsPaused,
                host.Placeholders.Banner.IsShown
            );
    }

    [Fact]
    public void GamesTakeTurnsAndThoseWithoutAPictureOrAnIdentifierAreSkipped()
    {
        using HeadlessHost host = StartOffline();
        OrvantaAdsProvider provider = host.Get<OrvantaAdsProvider>();
        // Only the first and last entries can be shown, so the third round wraps back to "a". The
        // last identifier holds characters with a meaning in a query, and they must arrive
        // escaped, for example & as %26, or they would split the address.
        provider.ads = [Game("SkyPop", "a"), Game("Unpainted", "b"), Game("SkyPop", ""), Game("SkyPop", "c&x=/ #")];

        for (int i = 0; i < 3; i++)
        {
            host.Ads.ShowInterstitial(null);
            host.Click(host.Get<FakeAdWindow>()._adImage);
            host.Ads.TryHideAd(AdType.Interstitial);
        }

        Assert.Equal(
            ["?id=a", "?id=c%26x%3D%2F%20%23", "?id=a"],
            host.Platform.OpenedAddresses.Select(address => address.Query)
        );

        static OrvantaAdsProvider.SelfAdImageSettings Game(string folder, string identifier) =>
            new() { _gameFolderName = folder, _applicationIdentifier = identifier };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RequestThatOpensNoWindowEndsAtOnceAndLeavesTheGameAlone(bool isWindowBroken)
    {
        using HeadlessHost host = StartOffline();
        // A window without its image fails and logs one error, while an empty list of games leaves
        // nothing to show and logs none.
        if (isWindowBroken)
            host.Get<FakeAdWindow>()._adImage = null!;
        else
            host.Get<OrvantaAdsProvider>().ads.Clear();
        int ended = 0;

        host.Ads.ShowInterstitial(() => ended++);
        // No frame has run since the request, so it must have ended within the call itself. Hiding
        // afterwards must not end it a second time.
        host.Ads.TryHideAd(AdType.Interstitial);

        Assert.Equal(1, ended);
        Assert.True(host.IsRunningAloud);
        Assert.Equal(isWindowBroken ? 1 : 0, host.TakeErrors().Length);
    }

    [Fact]
    public void TallScreenGetsTheTallPoster()
    {
        using HeadlessHost host = new Kit().Launch();
        host.Runtime.Screen.PixelSize = new Vector2(720, 1280);
        host.RunFrames();

        host.Get<OrvantaAdsProvider>().ShowInterstitial(null);
        host.RunFrames();

        Image poster = host.Get<FakeAdWindow>()._adImage;
        Picture picture = poster.Sprite!.Picture;
        // Equal ratios of width to height mean that the poster is not stretched. The cast keeps
        // the division from dropping the fraction.
        Assert.Equal(
            picture.Width / (float)picture.Height,
            poster.Widget.Size.X / poster.Widget.Size.Y,
            tolerance: 0.001f
        );
    }

    [Theory]
    [InlineData("http://store.example/a")]
    [InlineData("file:///etc/passwd")]
    [InlineData("calc.exe")]
    public void StoreOpensNothingButHttps(string address)
    {
        using HeadlessHost host = new Kit().Launch();

        host.Runtime.Get<IStore>().Open(address);

        Assert.Empty(host.Platform.OpenedAddresses);
    }

    private static HeadlessHost StartOffline()
    {
        HeadlessHost host = new Kit { Settings = Kit.NoCooldown }.Start();
        // The network goes down only after the start, so the services come up as they would
        // online.
        host.Platform.HasNetwork = false;
        return host;
    }
}
