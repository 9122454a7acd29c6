/*
 * Shows the poster with a countdown that holds back the close button. OrvantaAdsProvider opens the
 * window through ShowFakeAd, OnFrame counts down, and ShowCountdown swaps the label for the button
 * at zero. Closing goes back through the provider, which ends the advert and restores the game.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Sdk;

namespace Orvanta.Services.Ads;

/// <summary>The self-promotion window: a poster that leads to the store, and a close button that comes after a countdown.</summary>
public sealed class FakeAdWindow : Component
{
    [EditorValue]
    internal OrvantaAdsProvider _ovAdProvider = null!;

    [EditorValue]
    internal Button _closeAdButton = null!;

    [EditorValue]
    internal Image _adImage = null!;

    [EditorValue]
    internal Label _timerText = null!;

    [EditorValue]
    internal float _blockAdTimeMax = 6;

    private IStore _store = null!;
    private float _blockCloseWindowTimer;
    private string? _imageURL;

    public void Construct(IStore store) => _store = store;

    public void ShowFakeAd(Sprite picture, string storePage)
    {
        _blockCloseWindowTimer = _blockAdTimeMax;
        _adImage.Sprite = picture;
        _imageURL = storePage;
        ShowCountdown();
        Object.Active = true;
    }

    /// <summary>The provider takes the window down as it ends its advert.</summary>
    public void HideFakeAd() => _ovAdProvider.TryHideAd(AdType.Interstitial);

    public void GoToUrl() => _store.Open(_imageURL);

    protected override void OnFrame()
    {
        if (_blockCloseWindowTimer <= 0)
            return;
        // Unscaled time is needed because the provider sets Clock.Scale to 0 while the window is
        // open.
        _blockCloseWindowTimer -= Clock.UnscaledDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        bool isBlocked = _blockCloseWindowTimer > 0;
        _timerText.Object.Active = isBlocked;
        _closeAdButton.Object.Active = !isBlocked;
        // The fraction is cut off: 5.9 is shown as 5, and during the last second the label reads
        // 0.
        if (isBlocked)
            _timerText.Text = ((int)_blockCloseWindowTimer).ToString();
    }
}
