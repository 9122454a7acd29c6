using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Answers the three bonus buttons: spends a charge, or opens the shop when there is none.</summary>
public sealed class BonusManager : Component
{
    [EditorValue]
    internal MarketHandler _market = null!;

    [EditorValue]
    internal Button _coinMultiplierButton = null!;

    [EditorValue]
    internal Button _doubleJumpButton = null!;

    [EditorValue]
    internal Button _teleportButton = null!;

    [EditorValue]
    internal CoinMultiplier _coinMutiplierBonus = null!;

    [EditorValue]
    internal DoubleJumper _doubleJumper = null!;

    [EditorValue]
    internal CheckpointSkiper _checkpointSkiper = null!;

    /// <summary>The least game time between two clicks that count.</summary>
    [EditorValue]
    internal float _clickColldown;

    private float _lastClickTime;

    private static MarketData Charges => SaveManager.Instance.MarketData;

    public void TryStartCoinBonus() => ClickCooldownCheck(HandlCoinBonusClick, _coinMutiplierBonus.Enabled);

    public void TryStartDoubleJumpBonus() => ClickCooldownCheck(HandleJumpBonusClick, _doubleJumper.Enabled);

    public void TrySkipCheckpointBonus() => ClickCooldownCheck(HandlSkipCheckpointBonusClick, isActive: false);

    /// <param name="isActive">Whether the bonus is running already.</param>
    public void ClickCooldownCheck(Action callback, bool isActive)
    {
        if (isActive || Clock.Time - _lastClickTime <= _clickColldown)
            return;
        _lastClickTime = Clock.Time;
        callback();
    }

    public void HandlCoinBonusClick()
    {
        if (!UseOrOpenShop(Charges.CoinBonusCount, "CoinBonus", "Coin bonus button"))
            return;
        Charges.CoinBonusCount--;
        _coinMutiplierBonus.Enabled = true;
    }

    public void HandleJumpBonusClick()
    {
        if (!UseOrOpenShop(Charges.JumpBonusCount, "DoubleJump", "DoubleJump bonus button"))
            return;
        Charges.JumpBonusCount--;
        _doubleJumper.Enabled = true;
    }

    public void HandlSkipCheckpointBonusClick()
    {
        // The skipper spends the charge itself, since it refuses during a respawn.
        if (UseOrOpenShop(Charges.SkipCheckpointBonusCount, "Teleport", "Teleport bonus button"))
            _checkpointSkiper.GoToNextCheckPoint();
    }

    public void OpenShopBonusPage()
    {
        _market.Object.Active = true;
        _market.ShowBonus();
    }

    protected override void OnActivated()
    {
        _coinMultiplierButton.Clicked += TryStartCoinBonus;
        _doubleJumpButton.Clicked += TryStartDoubleJumpBonus;
        _teleportButton.Clicked += TrySkipCheckpointBonus;
    }

    protected override void OnDeactivated()
    {
        _coinMultiplierButton.Clicked -= TryStartCoinBonus;
        _doubleJumpButton.Clicked -= TryStartDoubleJumpBonus;
        _teleportButton.Clicked -= TrySkipCheckpointBonus;
    }

    /// <summary>Reports the use and returns true if there is a charge; else opens the shop, unless the game is paused.</summary>
    private bool UseOrOpenShop(int charges, string bonusType, string placement)
    {
        if (charges > 0)
        {
            EventSender.Instance.ReportBonusUse(bonusType);
            return true;
        }
        if (Clock.Scale != 0)
        {
            EventSender.Instance.ReportOpenMarket(placement);
            OpenShopBonusPage();
        }
        return false;
    }
}
