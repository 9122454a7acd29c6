/*
 * Panels open and close by switching their objects, and the clock's scale doubles as the record of
 * a pause. The settings and the end of a level set it to 0, and while it is 0 the guarded openers
 * return without doing anything. The shop's buttons meet in OpenMarket, which reports the
 * placement, activates the panel and then picks the page. Closing the settings sets the scale to
 * 1.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

// Opens and closes the panels. The shop, the wheel and the calendar open only from a running game.
public sealed partial class UIHandler
{
    [EditorValue]
    internal LevelSelectPanel _levelsPanel = null!;

    [EditorValue]
    internal FinishPanel _finishPanel = null!;

    [EditorValue]
    internal PrestigePanel _prestigePanel = null!;

    [EditorValue]
    internal SceneObject _settingsPanel = null!;

    [EditorValue]
    internal SceneObject _pikerWheelPanel = null!;

    [EditorValue]
    internal SceneObject? _dailyGiftsPanel;

    [EditorValue]
    internal MarketHandler _marketPanel = null!;

    private static bool IsPaused => Clock.Scale == 0;

    public void OpenLevelsPanel() => _levelsPanel.Object.Active = true;

    public void CloseLevelsPanel() => _levelsPanel.Object.Active = false;

    /// <summary>
    /// Runs when the prestige panel closes on the final level. The levels panel is told that the
    /// level is over before it is shown.
    /// </summary>
    public void OpenLevelSelectPanelWithoutCloseButton()
    {
        Log.Debug("OpenLevelSelectPanel");
        _levelsPanel.OnLevelFinish();
        OpenLevelsPanel();
    }

    /// <summary>
    /// Stopping the clock also keeps the shop, the wheel and the calendar from opening over the
    /// result.
    /// </summary>
    public void OnLevelFinish()
    {
        Clock.Scale = 0;
        ShowResultPanel();
    }

    public void ShowResultPanel() => _finishPanel.Object.Active = true;

    public void OpenSettingsPanel()
    {
        Clock.Scale = 0;
        _settingsPanel.Active = true;
    }

    public void CloseSettingsPanel()
    {
        Clock.Scale = 1;
        _settingsPanel.Active = false;
    }

    public void OpenPikerWheelPanel()
    {
        if (!IsPaused)
            _pikerWheelPanel.Active = true;
    }

    public void ClosePikerWheelPanel() => _pikerWheelPanel.Active = false;

    /// <summary>
    /// Does nothing in a scene that has no calendar panel assigned.
    /// </summary>
    public void OpenDayliGiftsPanel()
    {
        if (!IsPaused)
            _dailyGiftsPanel?.Active = true;
    }

    public void CloseDayliGiftsPanel() => _dailyGiftsPanel?.Active = false;

    public void OpenMarketPage() => OpenMarket("MarketButton", showPage: null);

    public void OpenSpecialMarketPage() => OpenMarket("MarketButton", _marketPanel.ShowSpecialItems);

    /// <summary>
    /// Reports no placement, so that LeaveWheelForMarket, which has already sent its own, gives one
    /// report for each press.
    /// </summary>
    public void OpenExpendableMarketPage() => OpenMarket(placement: null, _marketPanel.ShowExpendables);

    public void CoinButtonClick() => OpenMarket("CoinButton", _marketPanel.ShowExpendables);

    public void CrystalButtonClick() => OpenMarket("CrystalButton", _marketPanel.ShowExpendables);

    public void CoinButtonClickPickerWheel() => LeaveWheelForMarket("CoinButtonPickerWheel");

    public void CrystalButtonClickPickerWheel() => LeaveWheelForMarket("CrystalButtonPickerWheel");

    /// <summary>Does nothing: the holiday coin button is wired to <see cref="OpenSpecialMarketPage"/>.</summary>
    public void HolidayCoinButtonClick() { }

    private void OpenMarket(string? placement, Action? showPage)
    {
        if (IsPaused)
            return;
        if (placement is not null)
            EventSender.Instance.ReportOpenMarket(placement);
        _marketPanel.Object.Active = true;
        // Runs once the panel is active; null leaves the choice of page to the panel itself.
        showPage?.Invoke();
    }

    private void LeaveWheelForMarket(string placement)
    {
        ClosePikerWheelPanel();
        EventSender.Instance.ReportOpenMarket(placement);
        OpenExpendableMarketPage();
    }

    /// <summary>
    /// Leaves the prestige panel, the calendar and the clock's scale as they are.
    /// </summary>
    private void HidePanels()
    {
        CloseLevelsPanel();
        _finishPanel.Object.Active = false;
        _settingsPanel.Active = false;
        _marketPanel.Object.Active = false;
        ClosePikerWheelPanel();
    }
}
