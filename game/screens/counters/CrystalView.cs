/*
 * Shows the wallet's crystal balance while active, and announces each change that
 * ChangedCrystalsCount reports.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>The counter of crystals.</summary>
public sealed class CrystalView : CounterView
{
    [EditorValue]
    internal Image _crystalImage = null!;

    protected override Image Icon => _crystalImage;

    public void UpdateView(int change) => Show(Wallet.CrystalsAmount, change, CrystalCountHide);

    public void CrystalCountHide() => HideChange();

    protected override void OnActivated()
    {
        base.OnActivated();
        // A change of 0 draws the balance alone, with no difference and no bounce.
        UpdateView(0);
        Wallet.ChangedCrystalsCount += UpdateView;
    }

    protected override void OnDeactivated() => Wallet.ChangedCrystalsCount -= UpdateView;
}
