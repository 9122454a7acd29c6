/*
 * Keeps three labels in step with the bonus counts in the saved MarketData. Activation writes each
 * label and then subscribes to the change events. Each handler rereads its own count, and
 * deactivation removes the same handlers.
 */
using System.Globalization;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.State;

/// <summary>Shows how many charges each bonus has; none shows as nothing.</summary>
public sealed class BonusView : Component
{
    [EditorValue]
    internal Label _coinMultiplierAmountText = null!;

    [EditorValue]
    internal Label _doubleJumpAmountText = null!;

    [EditorValue]
    internal Label _teleportAmountText = null!;

    private static MarketData Market => SaveManager.Instance.MarketData;

    public void ViewCoinMultiplierAmountBonus() => Show(_coinMultiplierAmountText, Market.CoinBonusCount);

    public void ViewDoubleJumpAmountBonus() => Show(_doubleJumpAmountText, Market.JumpBonusCount);

    public void ViewTeleportAmountBonus() => Show(_teleportAmountText, Market.SkipCheckpointBonusCount);

    /// <summary>
    /// Changes made while the view was inactive did not reach it, so the labels are written afresh
    /// here.
    /// </summary>
    protected override void OnActivated()
    {
        ViewCoinMultiplierAmountBonus();
        ViewDoubleJumpAmountBonus();
        ViewTeleportAmountBonus();
        Market.CoinBonusCountChanged += ViewCoinMultiplierAmountBonus;
        Market.JumpBonusCountChanged += ViewDoubleJumpAmountBonus;
        Market.SkipCheckpointBonusCountChanged += ViewTeleportAmountBonus;
    }

    /// <summary>
    /// Market is looked up again here, so the handlers come off only if SaveManager still holds the
    /// same MarketData as on activation.
    /// </summary>
    protected override void OnDeactivated()
    {
        Market.CoinBonusCountChanged -= ViewCoinMultiplierAmountBonus;
        Market.JumpBonusCountChanged -= ViewDoubleJumpAmountBonus;
        Market.SkipCheckpointBonusCountChanged -= ViewTeleportAmountBonus;
    }

    /// <summary>
    /// A count of 0 or below clears the label; 12 shows as 12.
    /// </summary>
    private static void Show(Label label, int count) =>
        label.Text = count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "";
}
