/*
 * Shows the wallet's ad-score balance while active, following ChangedAdScoreAmount and handing
 * each change to CounterView.Show.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>The counter of ad-score coins, which the player knows as holiday coins.</summary>
public sealed class AdScoreView : CounterView
{
    [EditorValue]
    internal Image _coinImage = null!;

    protected override Image Icon => _coinImage;

    /// <summary>
    /// The event carries only the change, so the wallet must hold the new amount before raising it.
    /// </summary>
    public void UpdateView(int change) => Show(Wallet.AdScoreAmount, change, CoinCountHide);

    public void CoinCountHide() => HideChange();

    protected override void OnActivated()
    {
        base.OnActivated();
        UpdateView(0);
        Wallet.ChangedAdScoreAmount += UpdateView;
    }

    protected override void OnDeactivated() => Wallet.ChangedAdScoreAmount -= UpdateView;
}
