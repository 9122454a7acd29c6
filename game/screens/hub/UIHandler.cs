/*
 * Ties a level's buttons, progress and panels together while the component is active. OnActivated
 * subscribes the pairs in ClickTargets, the end of the level and the banner-dependent panels, and
 * OnDeactivated takes the same handlers off again. The click handlers open and close panels, and
 * the panels listed in _bannerDependensPanels report back, which hides or shows the banner.
 * Construct must run before activation, since LevelFinished is subscribed there.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;
using Orvanta.Services.Ads;

namespace Hoverfair.Game.Screens;

/// <summary>The hub of a level's interface. This part wires its buttons and keeps the banner clear of the panels.</summary>
public sealed partial class UIHandler : Component
{
    [EditorValue]
    internal Button _openLevelsPanel = null!;

    [EditorValue]
    internal Button _closeLevelsPanel = null!;

    [EditorValue]
    internal Button _settingsButton = null!;

    [EditorValue]
    internal Button _closeSettingsButton = null!;

    [EditorValue]
    internal Button _marketButton = null!;

    [EditorValue]
    internal Button _pikerWheelButton = null!;

    [EditorValue]
    internal Button _pikerWheelCloseButton = null!;

    // The scene binds the two daily gift buttons itself.
    [EditorValue]
    internal Button? _dailyGiftsButton;

    [EditorValue]
    internal Button? _dailyGiftsButtonCloseButton;

    [EditorValue]
    internal Button _coinAddButton = null!;

    [EditorValue]
    internal Button _crystalAddButton = null!;

    [EditorValue]
    internal Button _coinAddButtonPickerWheel = null!;

    [EditorValue]
    internal Button _crystalAddButtonPickerWheel = null!;

    [EditorValue]
    internal Button _holidayCoinButton = null!;

    /// <summary>
    /// A panel has to be listed here to move the banner; its component alone only raises the event.
    /// </summary>
    [EditorValue]
    internal List<BannerDependensPanel> _bannerDependensPanels = [];

    private ProgressModule _progressModule = null!;
    private AdModule _adModule = null!;

    /// <summary>
    /// Built anew at each read, yet removal works, because two delegates with the same target and
    /// method are equal. A pair added here is both subscribed and released, with no other line to
    /// change.
    /// </summary>
    private (Button Button, Action Target)[] ClickTargets =>
        [
            (_openLevelsPanel, OpenLevelsPanel),
            (_closeLevelsPanel, CloseLevelsPanel),
            (_settingsButton, OpenSettingsPanel),
            (_closeSettingsButton, CloseSettingsPanel),
            (_marketButton, OpenMarketPage),
            (_pikerWheelButton, OpenPikerWheelPanel),
            (_pikerWheelCloseButton, ClosePikerWheelPanel),
            (_coinAddButton, CoinButtonClick),
            (_crystalAddButton, CrystalButtonClick),
            (_coinAddButtonPickerWheel, CoinButtonClickPickerWheel),
            (_crystalAddButtonPickerWheel, CrystalButtonClickPickerWheel),
            (_holidayCoinButton, OpenSpecialMarketPage),
        ];

    public void Construct(ProgressModule progressModule, AdModule adModule) =>
        (_progressModule, _adModule) = (progressModule, adModule);

    /// <summary>Open panels are not counted: closing any one brings the banner back.</summary>
    public void OnBannerDependensPanelConditionsChanged(bool isPanelOpen)
    {
        // With adverts off, panels neither hide nor show the banner.
        if (_adModule.IsAdOff)
            return;
        if (isPanelOpen)
            AdsService.Instance.HideBanner();
        else
            AdsService.Instance.ShowBanner();
    }

    protected override void OnActivated()
    {
        foreach ((Button button, Action target) in ClickTargets)
            button.Clicked += target;
        _progressModule.LevelFinished += OnLevelFinish;
        // Comes before the banner handlers are attached, so closing the panels here does not call
        // them.
        HidePanels();
        // Only the final level leads from the prestige panel to the choice of levels.
        if (BuildList.ActiveIndex == BuildList.FinalLevel)
            _prestigePanel.PanelClosed += OpenLevelSelectPanelWithoutCloseButton;
        foreach (BannerDependensPanel panel in _bannerDependensPanels)
            panel.OnPanelConditionChaged += OnBannerDependensPanelConditionsChanged;
        // The panels report changes only, so the banner's first state is set here.
        AdsService.Instance.ShowBanner();
    }

    protected override void OnDeactivated()
    {
        foreach ((Button button, Action target) in ClickTargets)
            button.Clicked -= target;
        _progressModule.LevelFinished -= OnLevelFinish;
        // Needs no check of the level, as removing a handler that was never added does nothing.
        _prestigePanel.PanelClosed -= OpenLevelSelectPanelWithoutCloseButton;
        foreach (BannerDependensPanel panel in _bannerDependensPanels)
            panel.OnPanelConditionChaged -= OnBannerDependensPanelConditionsChanged;
    }
}
