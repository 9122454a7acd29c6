/*
 * Tests the adverts service from the request to the callback, on a kit started without a screen.
 * Most tests use the placeholder adverts and close them with Escape through CloseAdvertAfter; the
 * app-open test scripts the mediation instead. Waiting is done by RunFor, which advances the host
 * rather than real time. Kit.Start runs five frames so that the services are ready, while Launch
 * returns before the first frame, for requests that come early.
 */
using Hoverfair.Content.Services;
using Hoverfair.Engine.Input;
using Orvanta;
using Orvanta.Services;
using Orvanta.Services.Ads;

namespace Hoverfair.Services.Tests;

public class AdsServiceTests
{
    /// <summary>
    /// The two times lie on either side of the moment at which the reward is earned.
    /// </summary>
    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.5f, true)]
    public void RewardedAdvertPaysOnlyWhenWatchedToItsEnd(float watchedSeconds, bool pays)
    {
        using HeadlessHost host = new Kit().Start();
        List<object> heard = [];
        host.Ads.onAdShowComplete += (kind, flag) => heard.Add((kind, flag));

        host.Ads.ShowRewarded("hat", (success, item) => heard.Add((success, item)));
        host.CloseAdvertAfter(watchedSeconds);

        // The reward callback comes before onAdShowComplete. The event's flag is true even when
        // the advert was closed too early to pay.
        Assert.Equal([(pays, "hat"), (AdType.Rewarded, true)], heard);
        Assert.True(host.Ads.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void GameStandsStillBehindAnInterstitialAndGoesOnWithoutAJump()
    {
        using HeadlessHost host = new Kit { Settings = Kit.NoCooldown }.Start();
        Clock clock = host.Runtime.Clock;
        (float time, float unscaled, bool hasEnded) = (clock.Time, clock.UnscaledTime, false);

        host.Ads.ShowInterstitial(() => hasEnded = true);
        host.CloseAdvertAfter(2);
        Assert.False(hasEnded, "it cannot be closed during its countdown");
        host.RunFor(20);
        // Neither clock has moved during the 22 seconds in which the advert was open.
        Assert.Equal((time, unscaled), (clock.Time, clock.UnscaledTime));

        host.Tap(Key.Escape);
        host.RunFrames();
        Assert.True(hasEnded);
        // Just one frame is added after closing, so the time spent in the advert is not made up.
        Assert.Equal(time + host.FrameLength, clock.Time, tolerance: 1e-5f);
    }

    [Fact]
    public void FirstSessionCooldownLastsUntilTheFirstRequestHasEnded()
    {
        using HeadlessHost host = new Kit().Start();
        // Longer than the normal cooldown, which ends between 59 and 61 seconds, yet too short for
        // the first session.
        host.RunFor(70);
        Assert.False(host.Ads.IsAdReady(AdType.Interstitial));

        bool hasEnded = false;
        host.Ads.ShowInterstitial(() => hasEnded = true);
        // The refused request still calls back at once, so a game that waits for it can go on. It
        // also ends the first-session cooldown, as the next check shows.
        Assert.True(hasEnded);
        Assert.True(host.Ads.IsAdReady(AdType.Interstitial));

        host.Ads.ShowInterstitial(null);
        host.CloseAdvertAfter(30);
        host.RunFor(59);
        Assert.False(host.Ads.IsAdReady(AdType.Interstitial), "the cooldown counts from the advert's end");
        host.RunFor(2);
        Assert.True(host.Ads.IsAdReady(AdType.Interstitial));
    }

    [Fact]
    public void LaterSessionStartsWithTheNormalCooldownAndTheStoredAgeRestriction()
    {
        // Both hosts use this folder, so the second one finds the data of the first and counts as
        // a later session.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("hoverfair-");
        var kit = new Kit { Options = new() { DataFolder = folder.FullName } };
        using (HeadlessHost first = kit.Start())
            first.Ads.SetAgeRestriction(true);

        using (HeadlessHost second = kit.Start())
        {
            // 61 seconds are enough here, whereas a first session is still waiting after 70.
            second.RunFor(61);
            Assert.True(second.Ads.IsAdReady(AdType.Interstitial));
            Assert.Equal("rewarded-restricted", second.Get<AppLovinAdsProvider>().RewardedAdsKey);
            // The journal in the shared folder holds both launches: the first activation is new,
            // the second is an update.
            Assert.Equal(
                [false, true],
                second
                    .Journal(Sdk.LocalAppAnalytics.Service, "sdk.activate")
                    .Select(entry => entry.Value!.Contains("\"firstActivationAsUpdate\":true"))
            );
        }
        // Comes after both using blocks, when the hosts that work in the folder have been
        // disposed.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void BannerAskedForEarlyAppearsOnceLoadedAndANoAdsReasonKeepsItAway()
    {
        using HeadlessHost host = new Kit { Settings = Kit.NoCooldown }.Launch();
        // Asked for before any frame has run, so the request must be remembered until the banner
        // has loaded.
        host.Ads.ShowBanner();
        host.RunFrames(5);
        Assert.True(host.Placeholders.Banner.IsShown);

        host.Ads.AddNoAdsReason();
        host.Ads.AddNoAdsReason();
        host.Ads.ShowBanner();
        host.Ads.ShowInterstitial(null);
        host.RunFrames(2);
        Assert.Null(host.Placeholders.OpenAdvert);

        // One removal is enough after two additions, as IsNoAdsActive is then false. The banner
        // does not come back by itself.
        host.Ads.RemoveNoAdsReason();
        host.RunFrames(2);
        Assert.False(host.Ads.IsNoAdsActive || host.Ads.IsBannerShown || host.Placeholders.Banner.IsShown);
    }

    [Fact]
    public void TestModeCountsEveryAdvertAsWatchedAndShowsNone()
    {
        using HeadlessHost host = new Kit().Start();
        host.Ads.IsTestModeActive = true;
        // Null means that no answer has come, which a plain bool could not tell from a refusal.
        bool? success = null;

        host.Ads.ShowRewarded(watched => success = watched);
        host.Ads.ShowBanner();
        host.RunFrames(2);

        Assert.True(success);
        // Test mode also overrides the first-session cooldown, which would still be running here.
        Assert.True(host.Ads.IsAdReady(AdType.Interstitial));
        Assert.False(host.Runtime.IsSuspended || host.Placeholders.Banner.IsShown);
    }

    [Theory]
    [InlineData(59, new string[0])]
    [InlineData(61, new[] { "show app-open AppOpenInt_1.2" })]
    public void AppOpenAdvertGreetsAPlayerWhoWasAwayLongEnough(float awaySeconds, string[] calls)
    {
        var mediation = new ScriptedMediation();
        using HeadlessHost host = new Kit
        {
            Mediation = mediation,
            Settings = settings =>
                settings.isAppOpenAdsActive =
                    settings.isApplovinOpenAdsActive =
                    settings.isAddVersionToPlacement =
                        true,
        }.Start();
        mediation.FinishInitializing();
        mediation.AppOpen.FinishLoad();
        // Drops the calls made while starting, so that only those after the return are compared.
        mediation.TakeCalls();

        host.Runtime.Suspend();
        // The time away passes while the game is suspended; the limit lies between 59 and 61
        // seconds. The "_1.2" in the expected placement is the kit's app version, added because
        // isAddVersionToPlacement is on.
        host.RunFor(awaySeconds);
        host.Runtime.Resume();
        host.RunFrames();

        Assert.Equal(calls, mediation.TakeCalls());
    }

    [Fact]
    public void WithoutItsSettingsTheServiceSaysSoAndStillAnswersEveryRequest()
    {
        using HeadlessHost host = new Kit
        {
            Build = scene => scene.Add(KitObjects.Ads()),
            Adjust = app =>
            {
                // Without the resource and the launch routines, the service has to start with no
                // settings at all.
                app.Resources.Remove(OrvantaSettings.ResourcePath);
                app.LaunchRoutines.Clear();
            },
        }.Start();
        List<bool?> answers = [];

        host.Ads.ShowInterstitial(() => answers.Add(null), "Shop");
        host.Ads.ShowRewarded(success => answers.Add(success), "Shop");

        // Null stands for the interstitial's callback, which carries no result. No frame runs
        // after the requests, so both answers must come during the calls.
        Assert.Equal([null, false], answers);
        Assert.StartsWith("Not found options file.", Assert.Single(host.TakeErrors()).Message);
    }

    [Fact]
    public void CopiesInALaterSceneDestroyThemselves()
    {
        using HeadlessHost host = new Kit().Start();
        AdsService first = AdsService.Instance;

        // Loads the boot scene again, which builds a second set of the kit's objects.
        host.Runtime.Scenes.Load(0);
        host.RunFrames(5);

        Assert.Same(first, Assert.Single(host.Runtime.Scenes.FindAll<AdsService>()));
        // A single entry shows that the copies did not start the analytics a second time.
        Assert.Single(host.Journal(Sdk.LocalSocialAnalytics.Service));
    }
}
