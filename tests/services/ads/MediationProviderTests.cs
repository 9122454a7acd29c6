/*
 * The advert provider's loading, retrying and ending of requests are checked against an SDK whose
 * notices the tests send by hand. Start launches the host on that SDK and then finishes the SDK's
 * initialization, so a test begins where loading can start. From there a test sends a notice, lets
 * frames or time pass, and looks at the recorded calls or at the answer its request received. The
 * banner retry test launches with the placeholder adverts instead.
 */
using Orvanta;
using Orvanta.Services;
using Orvanta.Services.Ads;

namespace Hoverfair.Services.Tests;

public class MediationProviderTests
{
    /// <summary>
    /// xUnit creates the class anew for each test and each data row, so the recorded calls begin
    /// empty.
    /// </summary>
    private readonly ScriptedMediation _sdk = new();

    /// <summary>
    /// The interstitial marked immediate is asked for first although it stands last, while the
    /// unfinished rewarded advert holds back the banner. Once the rewarded advert has loaded, the
    /// banner is the only new call, so the plain interstitial entry causes no second load.
    /// </summary>
    [Fact]
    public void StartUpLoadsInOrderWaitingForEachAdvertThatIsNotImmediate()
    {
        using HeadlessHost host = Start(settings =>
            settings.adTypeStartLoadOrder = [
                new() { adType = AdType.Rewarded },
                new() { adType = AdType.Interstitial },
                new() { adType = AdType.RewardedBanner },
                new() { adType = AdType.Interstitial, isStartLoadImmediately = true },
            ]
        );
        host.RunFor(5);
        Assert.Equal(["load interstitial", "load rewarded"], _sdk.TakeCalls());

        _sdk.Rewarded.FinishLoad();
        host.RunFor(1.2f);
        Assert.Equal(["load banner"], _sdk.TakeCalls());
    }

    [Theory]
    [InlineData(AdType.Interstitial, 64)]
    [InlineData(AdType.Rewarded, 64)]
    public void ReloadsWaitEverLongerUntilOneSucceeds(AdType kind, int seventhWait)
    {
        using HeadlessHost host = Start();
        ScriptedMediation.Format format = kind == AdType.Rewarded ? _sdk.Rewarded : _sdk.Interstitial;

        // ToArray runs the seven failures here, one after another, before the success below. The
        // wait doubles from 2 to 64 and then stays there, and a successful load brings it back to
        // 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, seventhWait], Enumerable.Range(0, 7).Select(_ => FailAndWait()).ToArray());
        format.FinishLoad();
        Assert.Equal(2, FailAndWait());

        int FailAndWait()
        {
            // Calls made earlier are dropped, so the wait below ends only at a call that follows
            // this failure.
            _sdk.TakeCalls();
            format.FailLoad();
            float failedAt = host.Runtime.Clock.RealTime;
            host.RunUntil(() => _sdk.Calls.Count > 0, seconds: 200);
            // Reloads happen on a frame, so the measured time is rounded to whole seconds.
            return (int)MathF.Round(host.Runtime.Clock.RealTime - failedAt);
        }
    }

    [Theory]
    [InlineData(AdType.Interstitial)]
    [InlineData(AdType.Rewarded)]
    public void ReloadsGoOnWhileAPanelHasPausedTheGame(AdType kind)
    {
        using HeadlessHost host = Start();
        ScriptedMediation.Format format = kind == AdType.Rewarded ? _sdk.Rewarded : _sdk.Interstitial;
        string reload = $"load {kind.ToString().ToLowerInvariant()}";
        // Scale 0 stops the game's time while real time goes on, so a retry delay counted in game
        // time would never run out.
        host.Runtime.Clock.Scale = 0; // as a panel that pauses the game does
        float pausedAt = host.Runtime.Clock.Time;

        List<float> waits = [];
        // Ten failures go past the sixth, where the wait first reaches 64.
        for (int failures = 0; failures < 10; failures++)
        {
            _sdk.TakeCalls();
            format.FailLoad();
            float failedAt = host.Runtime.Clock.RealTime;
            host.RunUntil(() => _sdk.Calls.Contains(reload), seconds: 100);
            waits.Add(host.Runtime.Clock.RealTime - failedAt);
        }
        format.FinishLoad();

        Assert.True(host.Get<AppLovinAdsProvider>().IsAdsReady(kind));
        Assert.InRange(waits.Max(), 63, 64.5f);
        // Game time has not moved, which shows that the waits really passed with the game paused.
        Assert.Equal(pausedAt, host.Runtime.Clock.Time);
    }

    [Fact]
    public void FirstNoticeDecidesAtTheNextFrameAndDoesNotEndTheAdvertThatFollows()
    {
        using HeadlessHost host = Start();
        _sdk.Rewarded.FinishLoad();
        List<bool> answers = [];
        // The callback asks for a second rewarded advert while the first is ending, and both
        // answers land in the same list.
        host.Ads.ShowRewarded(success =>
        {
            answers.Add(success);
            host.Ads.ShowRewarded(answers.Add);
        });

        _sdk.Rewarded.Reward();
        _sdk.Rewarded.Close();
        // Two notices arrive before a frame runs, and neither is acted on yet. At the next frame
        // the reward, being first, decides for true, and the close that came with it must not end
        // the second advert with false.
        Assert.Empty(answers);
        host.RunFrames(3);
        Assert.Equal([true], answers);

        _sdk.Rewarded.Close();
        host.RunFrames();
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void DisplayFailureEndsTheRequestAndIsReported()
    {
        using HeadlessHost host = Start();
        _sdk.Rewarded.FinishLoad();
        // Starting from null tells a request that never ended from one that failed, as
        // Assert.False rejects null too.
        bool? success = null;
        host.Ads.ShowRewarded(watched => success = watched);

        _sdk.Rewarded.FailDisplay();
        host.RunFrames();

        Assert.False(success);
        Assert.Equal(
            "Shop: Broken     Lost    CannotDisplay",
            host.Sent(Sdk.LocalAppAnalytics.Service, "ad_error_messages").GetProperty("Rewarded").GetString()
        );
    }

    [Fact]
    public void KindsThatAreNoAdvertAreRefused()
    {
        using HeadlessHost host = Start();
        AppLovinAdsProvider provider = host.Get<AppLovinAdsProvider>();

        // Loading, asking for readiness and showing are each refused with one error, which gives
        // the three messages below. Running on for a while shows that the load's callback does not
        // come later.
        provider.LoadAd(AdType.None, () => Assert.Fail("There was nothing to wait for."));
        Assert.False(provider.IsAdsReady(AdType.None) || provider.TryShowAd(AdType.None, null));
        host.RunFor(3);

        Assert.Equal(
            Enumerable.Repeat("Ad Type <b>None</b> is not supported!", 3),
            host.TakeErrors().Select(error => error.Message)
        );
    }

    [Fact]
    public void FailingBannerIsRetriedAboutOnceASecond()
    {
        using HeadlessHost host = new Kit().Launch();
        host.Placeholders.Banner.FailsToLoad = true;

        host.RunFor(5);

        Assert.Equal(
            Enumerable.Repeat("Banner failed to load banner There is no advert to serve.", 4),
            host.TakeErrors().Select(error => error.Message)
        );
    }

    /// <summary>
    /// Initialization is finished only after the host has started, so settings take effect before
    /// any load. The caller owns the host and disposes it.
    /// </summary>
    private HeadlessHost Start(Action<OrvantaSettings>? settings = null)
    {
        HeadlessHost host = new Kit
        {
            Mediation = _sdk,
            Settings = settings,
            Options = new() { FramesPerSecond = 20 },
        }.Start();
        _sdk.FinishInitializing();
        return host;
    }
}
