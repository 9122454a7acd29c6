/*
 * Shows the soft-coin balance while active, drawing it once on activation and then from each
 * ChangedSoftCoinsAmount event.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>The counter of soft coins.</summary>
public sealed class CoinView : CounterView
{
    [EditorValue]
    internal Image _coinImage = null!;

    protected override Image Icon => _coinImage;

    /// <summary>
    /// Both numbers come with the event, so the wallet is not read again here.
    /// </summary>
    public void UpdateView(int amount, int change) => Show(amount, change, CoinCountHide);

    public void CoinCountHide() => HideChange();

    protected override void OnActivated()
    {
        base.OnActivated();
        UpdateView(Wallet.CoinsAmount, 0);
        Wallet.ChangedSoftCoinsAmount += UpdateView;
    }

    protected override void OnDeactivated() => Wallet.ChangedSoftCoinsAmount -= UpdateView;
}
