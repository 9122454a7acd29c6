/*
 * Registers the two posters and builds the window that shows them. Provider and window hold
 * references to each other, and the provider is what the ads service receives. The window starts
 * inactive.
 */
using Hoverfair.Content.Screens;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Orvanta.Services.Ads;

namespace Hoverfair.Content.Services;

/// <summary>Builds the advert that is shown offline: its provider, its window and the posters that go in it.</summary>
internal static class SelfPromotion
{
    private const int AboveTheGame = 1500;

    private static readonly Spot Corner = Spot.TopRight(-60, -60, 72, 72);

    public static void RegisterPosters(ResourceLibrary resources)
    {
        resources.Set("Orvanta/FakeAd/SkyPop/horizontal", () => SkyPopPoster.Horizontal);
        resources.Set("Orvanta/FakeAd/SkyPop/vertical", () => SkyPopPoster.Vertical);
    }

    public static OrvantaAdsProvider Build(SceneObject holder)
    {
        OrvantaAdsProvider provider = holder.Add(new OrvantaAdsProvider().Tuned(KitSetup.DataFile, "promotion"));
        SceneObject canvas = holder.AddChild(WidgetBuilding.NewCanvas("Window", AboveTheGame));
        // Switched off before its parts go in, so that nothing shows until the window is
        // activated.
        canvas.Active = false;
        FakeAdWindow window = provider._fakeAdWindow = canvas.Add(new FakeAdWindow { _ovAdProvider = provider });

        canvas.AddImage("Backdrop", Spot.Fill(), null, Palette.Ink).BlocksPointer = true;
        // The poster has neither size nor picture yet; the aspect fitter added below is there to
        // size it.
        window._adImage = canvas.AddIcon("Poster", Spot.Sized(0, 0), null);
        window._adImage.Object.Add(new Button()).Clicked += window.GoToUrl;
        provider._aspectRatioFitter = window._adImage.Object.Add(new AspectFitter());
        canvas.AddLabel("Placeholder advert for an imaginary game", Spot.Bottom(0, 34, 900, 40), 26);

        // Dial, timer and close button share one corner, the button topmost. The dial blocks the
        // pointer, so a click there cannot fall through to the poster and open its address.
        canvas.AddImage("Dial", Corner, Plates.Disc(Palette.Night)).BlocksPointer = true;
        window._timerText = canvas.AddLabel("", Corner, 38);
        window._closeAdButton = canvas.AddRoundButton("Close", Corner, Palette.Red, Icons.Cross).BoundTo(Key.Escape);
        window._closeAdButton.Clicked += window.HideFakeAd;
        return provider;
    }
}
