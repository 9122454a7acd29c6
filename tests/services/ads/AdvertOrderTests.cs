/*
 * Random sequences of advert requests, network and focus changes, suspensions and advert outcomes
 * are played against a headless game, to check that every request's callback runs once. A sample
 * is an array of numbers, and Play turns each number into one step. Launch gives the sample a
 * fresh host and an empty list of counts, NewRequest adds a count for each request, and WindDown
 * closes what is left open and checks the counts. The counts sit in a field shared by all samples
 * of a test, so Launch must come before the steps and the samples run on one thread.
 */
using CsCheck;
using Hoverfair.Engine.Input;
using Orvanta;
using Orvanta.Services;
using Orvanta.Services.Ads;

namespace Hoverfair.Services.Tests;

/// <summary>Whatever happens in whatever order, every request ends exactly once and the game is left running and audible.</summary>
public class AdvertOrderTests
{
    /// <summary>
    /// The numbers need not match the count of steps, because Play takes the remainder. An empty
    /// array is drawn too, and then only launching and winding down are tested.
    /// </summary>
    private static readonly Gen<int[]> Choices = Gen.Int[0, 999].Array[0, 60];

    private List<int> _endings = [];

    [Fact]
    public void WithThePlaceholderAdverts() =>
        Choices.Sample(
            choices =>
            {
                using HeadlessHost host = Launch(new Kit());
                Sdk.LocalAdMediation sdk = host.Placeholders;
                // The last four steps flip a flag, so drawing one twice undoes it, and a sample
                // may end with failures still switched on.
                Play(
                    choices,
                    [
                        .. CommonSteps(host),
                        () => sdk.Interstitial.FailsToShow ^= true,
                        () => sdk.Rewarded.FailsToShow ^= true,
                        () => sdk.Interstitial.FailsToLoad ^= true,
                        () => sdk.Rewarded.FailsToLoad ^= true,
                    ]
                );
                WindDown(host, closeAdverts: () => { });
            },
            threads: 1
        );

    [Fact]
    public void WithNoticesInAnyOrder() =>
        Choices.Sample(
            choices =>
            {
                var sdk = new ScriptedMediation();
                using HeadlessHost host = Launch(new Kit { Mediation = sdk });
                ScriptedMediation.Format[] formats = [sdk.Interstitial, sdk.Rewarded, sdk.AppOpen];
                // The combined delegate calls its parts in the order they were added, so
                // initialization finishes before the formats load. It is listed four times to be
                // drawn more often than the single notices.
                Action bringUp = sdk.FinishInitializing;
                foreach (ScriptedMediation.Format format in formats)
                    bringUp += format.FinishLoad;
                Play(
                    choices,
                    [
                        .. CommonSteps(host),
                        .. Enumerable.Repeat(bringUp, 4),
                        .. formats.SelectMany(format =>
                            new Action[]
                            {
                                format.FailLoad,
                                format.Pay,
                                format.FailDisplay,
                                format.Reward,
                                format.Close,
                            }
                        ),
                    ]
                );
                WindDown(host, closeAdverts: () => Array.ForEach(formats, format => format.Close()));
            },
            threads: 1
        );

    /// <summary>
    /// With the 18 steps of the placeholder test, the number 37 picks index 1, the interstitial
    /// that asks for a rewarded advert as it ends.
    /// </summary>
    private static void Play(int[] choices, Action[] steps) =>
        Array.ForEach(choices, choice => steps[choice % steps.Length]());

    private static void ShowEverything(OrvantaSettings settings)
    {
        Kit.NoCooldown(settings);
        settings.isAppOpenAdsActive = settings.isApplovinOpenAdsActive = true;
        settings.appOpenAdsCooldown = 10;
        settings.adTypeStartLoadOrder.Add(new() { adType = AdType.AppOpen, isStartLoadImmediately = true });
    }

    private HeadlessHost Launch(Kit kit)
    {
        _endings = [];
        return (
            kit with
            {
                Settings = ShowEverything,
                Options = new() { FramesPerSecond = 10 },
            }
        ).Launch();
    }

    /// <summary>
    /// In the second step the request counts its ending first and then asks for a rewarded advert
    /// from inside that same callback.
    /// </summary>
    private Action[] CommonSteps(HeadlessHost host) =>
        [
            () => host.Ads.ShowInterstitial(NewRequest()),
            () => host.Ads.ShowInterstitial(NewRequest() + (() => RequestReward(host))),
            () => RequestReward(host),
            () => host.Get<AppLovinAdsProvider>().ShowAppOpen(NewRequest()),
            () => host.Get<OrvantaAdsProvider>().ShowAppOpen(NewRequest()),
            () => host.Ads.TryHideAd(AdType.Interstitial),
            () => host.Ads.ShowBanner(),
            () => host.Platform.HasNetwork ^= true,
            () => host.Runtime.SetWindowFocus(!host.Runtime.HasFocus),
            () => host.Tap(Key.Escape),
            () => host.RunFrames(),
            () => host.RunFrames(4),
            () => host.RunFor(7),
            () =>
            {
                host.Runtime.Suspend();
                host.RunFor(11);
                host.Runtime.Resume();
            },
        ];

    private void RequestReward(HeadlessHost host)
    {
        Action end = NewRequest();
        host.Ads.ShowRewarded(_ => end());
    }

    private Action NewRequest()
    {
        // The index is fixed here, but the list is looked up when the callback runs. A request
        // made after two others therefore counts at index 2.
        int request = _endings.Count;
        _endings.Add(0);
        return () => _endings[request]++;
    }

    /// <summary>Closes whatever is open, as a player would, and what opens in its wake.</summary>
    private void WindDown(HeadlessHost host, Action closeAdverts)
    {
        // One round is not enough, since an ending can open another advert. The rounds give such
        // followers time to end as well.
        for (int round = 0; round < 5; round++)
        {
            closeAdverts();
            host.CloseAdvertAfter(6.5f);
        }
        // A count of 0 is a request that never ended, and 2 is one that ended twice.
        Assert.All(_endings, count => Assert.Equal(1, count));
        Assert.True(host.IsRunningAloud);
    }
}
