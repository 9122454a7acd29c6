using Hoverfair.Game.Screens;
using Orvanta;
using Orvanta.Services.Ads;

namespace Hoverfair.Game.State;

/// <summary>Decides when a scene may be interrupted by an advert, and resumes the game afterwards.</summary>
public sealed class AdModule : Component
{
    private const int ShortestCooldown = 60;

    /// <summary>Seconds of game time between advert breaks.</summary>
    [EditorValue]
    internal int _adCooldown;

    [EditorValue]
    internal AdBreakPanel _adBreakPanel = null!;

    [EditorValue]
    internal NetworkWarningPanel _networkWarningPanel = null!;

    [EditorValue]
    internal CheckpointBreakPanel _checkpointBreakPanel = null!;

    private float _lastAdShowTime;
    private bool _isAdOff;

    public bool IsAdOff => _isAdOff;

    private static bool IsOnline => NetworkReachabilityChecker.Instance.CheckNetworkReachability();

    private bool IsBreakDue => EnouthTimeFormLastAD() && AdsManager.Instance.IsAdInterLoaded();

    public bool EnouthTimeFormLastAD() => Clock.Time - _lastAdShowTime > _adCooldown;

    /// <summary>Begins an advert break if one is due, or the network warning if there is no network.</summary>
    public void TryShowInterstitial()
    {
        if (_isAdOff)
            return;
        if (!IsOnline)
        {
            ShowNetworkWarningPanel();
        }
        else if (IsBreakDue)
        {
            _adBreakPanel.Object.Active = true;
        }
        else
        {
            Clock.Scale = 1;
            _adBreakPanel.Object.Active = false;
        }
    }

    /// <summary>Ends a break, with an advert if one is still due. The cooldown starts again either way.</summary>
    public void ShowInterstitialWithIntervalCheck(string placement)
    {
        if (IsBreakDue)
            AdsManager.Instance.ShowInterstitial(placement, OnAdEnd);
        else
            OnAdEnd();
    }

    /// <summary>Asks for an interstitial whatever the scene's cooldown says.</summary>
    public void ShowInterstitial(string placement)
    {
        if (!IsOnline)
            return;
        _lastAdShowTime = Clock.Time;
        AdsManager.Instance.ShowInterstitial(placement, OnAdEnd);
    }

    public void OnAdEnd()
    {
        _lastAdShowTime = Clock.Time;
        Clock.Scale = 1;
        if (_adBreakPanel.Object.Active)
            _adBreakPanel.Object.Active = false;
        else
            _checkpointBreakPanel.Object.Active = false;
    }

    public void OnAdEnd(AdType adType, bool wasShown)
    {
        if (adType == AdType.Interstitial && wasShown)
            OnAdEnd();
    }

    public void ShowNetworkWarningPanel() => _networkWarningPanel.Object.Active = true;

    /// <summary>No more adverts in this scene.</summary>
    public void SwitchOffAd()
    {
        _isAdOff = true;
        AdsService.Instance.HideBanner();
    }

    protected override void OnActivated()
    {
        _adBreakPanel.BreakShowEnds += ShowInterstitialWithIntervalCheck;
        _checkpointBreakPanel.OnCloseButtonClick += ShowInterstitialWithIntervalCheck;
        AdsManager.Instance.OnRewardShowed += OnAdEnd;
        _adCooldown = Math.Max(_adCooldown, ShortestCooldown);
    }

    protected override void OnDeactivated()
    {
        _adBreakPanel.BreakShowEnds -= ShowInterstitialWithIntervalCheck;
        _checkpointBreakPanel.OnCloseButtonClick -= ShowInterstitialWithIntervalCheck;
        AdsManager.Instance.OnRewardShowed -= OnAdEnd;
    }
}
