/*
 * Shows the wallet's skipits balance while active, once on activation and then on each
 * ChangedSkipitsAmount event. It does not derive from CounterView, so a change is neither
 * announced nor bounced.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The counter of skipits.</summary>
public sealed class SkipitsView : Component
{
    [EditorValue]
    internal Label _count = null!;

    private static WalletData Wallet => SaveManager.Instance.WalletData;

    public void UpdateView(int amount) => _count.ShowNumber(amount);

    protected override void OnActivated()
    {
        UpdateView(Wallet.SkipitsAmount);
        Wallet.ChangedSkipitsAmount += UpdateView;
    }

    protected override void OnDeactivated() => Wallet.ChangedSkipitsAmount -= UpdateView;
}
