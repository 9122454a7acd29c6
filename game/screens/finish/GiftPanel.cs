/*
 * Runs one offer from opening to close. Activation stops the clock, reveals the gift at once or
 * after turning the closed chest, and subscribes the buttons. ClaimClick asks for a rewarded
 * advert, whose result comes back in OnSuccessRewardShow; if it was shown, ClaimSucceded lets a
 * listener grant the gift, since the panel grants nothing itself. _isSimpleGiftPanel then picks
 * the ending: the simple panel closes alone, while the chest closes the finish panel with it. Both
 * endings set the clock running again.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Offers a gift for a rewarded advert: as the chest of the finish panel, or as a simple panel of its own.</summary>
public sealed class GiftPanel : Component
{
    private const string SimplePlacement = "GiftPanel";
    private const string ChestPlacement = "FinishPanel";

    [EditorValue]
    internal bool _isSimpleGiftPanel;

    [EditorValue]
    internal Image _closedChestImage = null!;

    [EditorValue]
    internal SceneObject _particleCloseChest = null!;

    [EditorValue]
    internal SceneObject _rewardPanel = null!;

    [EditorValue]
    internal SceneObject _openChestImage = null!;

    [EditorValue]
    internal Image _giftTypeImage = null!;

    [EditorValue]
    internal Label _giftAmount = null!;

    [EditorValue]
    internal Button? _closeButton;

    [EditorValue]
    internal Button? _claimButton;

    [EditorValue]
    internal SceneObject? _claimButtonMask;

    [EditorValue]
    internal FinishPanel? _finishPanel;

    [EditorValue]
    internal bool _rotateOnOpen;

    [EditorValue]
    internal Vector3 _endValue;

    [EditorValue]
    internal float _duration;

    [EditorValue]
    internal TurnMode _rotateMode;

    [EditorValue]
    internal Ease _easeMode;

    private ItemData? _currentGift;
    private AdModule _adModule = null!;
    /// <summary>
    /// Once set it stays set for the component's life, so later closes of the simple panel bring no
    /// interstitial.
    /// </summary>
    private bool _isAdWatched;

    public event Action? ClaimSucceded;

    public ItemData? CurrentGift => _currentGift;

    private static AdsManager Ads => AdsManager.Instance;

    private static bool IsAdvertAtHand =>
        NetworkReachabilityChecker.Instance.CheckNetworkReachability() && Ads.IsARewardLoaded();

    public void Construct(AdModule adModule) => _adModule = adModule;

    /// <summary>
    /// Hides the open chest and the reward until RenderGift shows them; a call made after
    /// RenderGift hides them again.
    /// </summary>
    public void SetVisuals(ItemData gift)
    {
        _currentGift = gift;
        _giftTypeImage.Sprite = _currentGift.Sprite;
        _giftAmount.ShowNumber(_currentGift.Amount);
        _openChestImage.Active = false;
        _rewardPanel.Active = false;
    }

    /// <summary>
    /// The turn is unscaled because OnActivated has set the clock's scale to 0, at which a scaled
    /// one would stand still and never reach RenderGift.
    /// </summary>
    public void DoRotation() =>
        Tweens
            .Turn(_closedChestImage.Object, _endValue, _duration, _rotateMode)
            .Eased(_easeMode)
            .Unscaled()
            .OnComplete(RenderGift);

    public void RenderGift()
    {
        _closedChestImage.Object.Active = false;
        _particleCloseChest.Active = false;
        _openChestImage.Active = true;
        _rewardPanel.Active = true;
    }

    public void UnlockClaimButton() => _claimButtonMask?.Active = false;

    /// <summary>
    /// In the tutorial the button is left unmasked, but a press does nothing.
    /// </summary>
    public void ClaimClick()
    {
        if (_claimButton is not null && !BuildList.IsInTutorial)
            Ads.ShowRewardVideo(_isSimpleGiftPanel ? SimplePlacement : ChestPlacement, OnSuccessRewardShow);
    }

    public void OnSuccessRewardShow(bool wasShown)
    {
        Log.Warning($"OnSuccessRewardShow{wasShown}");
        // Raised before any panel closes, while listeners that unsubscribe on deactivation are
        // still attached.
        if (wasShown)
            ClaimSucceded?.Invoke();
        _isAdWatched = true;
        if (_isSimpleGiftPanel)
        {
            Clock.Scale = 1;
            Object.Active = false;
            return;
        }
        _finishPanel?.OnRewardShowEnds(wasShown);
        OnCloseButtonClick();
    }

    public void OnCloseButtonClick()
    {
        // Stays false when no finish panel is assigned, for the call below is then skipped.
        bool openedPrestigePanel = false;
        _finishPanel?.CloseFinishPanel(out openedPrestigePanel);
        Object.Active = false;
        Log.Debug($"{openedPrestigePanel}");
        // Turning the gift down brings an interstitial, unless one was claimed on this panel earlier in the scene.
        if (_isSimpleGiftPanel && !_isAdWatched)
            _adModule.ShowInterstitial(SimplePlacement);
        Clock.Scale = 1;
    }

    protected override void OnActivated()
    {
        Clock.Scale = 0;
        if (_rotateOnOpen)
            DoRotation();
        else
            RenderGift();
        // Outside the tutorial the button is masked while the network is out or no reward is
        // loaded; OnRewardReady lifts the mask later.
        _claimButtonMask?.Active = !IsAdvertAtHand && !BuildList.IsInTutorial;
        _closeButton?.Clicked += OnCloseButtonClick;
        _claimButton?.Clicked += ClaimClick;
        Ads.OnRewardReady += UnlockClaimButton;
    }

    protected override void OnDeactivated()
    {
        _closeButton?.Clicked -= OnCloseButtonClick;
        _claimButton?.Clicked -= ClaimClick;
        Ads.OnRewardReady -= UnlockClaimButton;
    }
}
