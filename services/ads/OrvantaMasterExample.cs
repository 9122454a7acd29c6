using Hoverfair.Engine.Widgets;

namespace Orvanta.Services.Ads;

/// <summary>A sample panel: four button handlers that show how the ads service is called.</summary>
public sealed class OrvantaMasterExample : Component
{
    [EditorValue]
    internal Label _resultText = null!;

    public void ShowInterstitial() => AdsService.Instance.ShowInterstitial(() => _resultText.Text = "Try show int");

    public void ShowRewarded() =>
        AdsService.Instance.ShowRewarded(success => _resultText.Text = $"Try show rewarded - {success}");

    public void ShowBanner() => AdsService.Instance.ShowBanner();

    public void HideBanner() => AdsService.Instance.TryHideAd(AdType.InterstitialBanner);
}
