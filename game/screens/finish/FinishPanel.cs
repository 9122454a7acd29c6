/*
 * Stops the clock and shows the level's coins and crystals whenever it becomes active.
 * CloseFinishPanel closes it, either directly or through OnRewardShowEnds, which first adds the
 * same amounts to the wallet if the advert was shown. The panel does not start the clock again;
 * GiftPanel does so when it closes.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Shows what was won on the level, pays it again for an advert, and leads on to the prestige panel.</summary>
public sealed class FinishPanel : Component
{
    [EditorValue]
    internal PrestigePanel _prestigePanel = null!;

    [EditorValue]
    internal Label _crystalsCount = null!;

    [EditorValue]
    internal Label _coinsCount = null!;

    public event Action? PanelClosed;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    public void OnRewardShowEnds(bool wasShown)
    {
        if (wasShown)
        {
            Log.Debug("Add Reward");
            WalletData wallet = SaveManager.Instance.WalletData;
            wallet.CoinsAmount += Progress.CountCoinsOnLevel;
            wallet.CrystalsAmount += Progress.CountCrystalsOnLevel;
        }
        CloseFinishPanel(out _);
    }

    /// <summary>
    /// The prestige panel is told to open before PanelClosed is raised. In the tutorial it is left
    /// alone and the out value is false.
    /// </summary>
    public void CloseFinishPanel(out bool openedPrestigePanel)
    {
        Object.Active = false;
        openedPrestigePanel = !BuildList.IsInTutorial;
        if (openedPrestigePanel)
            _prestigePanel.ActivatePrestigePanel();
        PanelClosed?.Invoke();
    }

    protected override void OnActivated()
    {
        _coinsCount.ShowNumber(Progress.CountCoinsOnLevel);
        _crystalsCount.ShowNumber(Progress.CountCrystalsOnLevel);
        Clock.Scale = 0;
    }
}
