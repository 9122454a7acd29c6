/*
 * Holds what the wallet counters share: Show writes the balance and, for a change other than zero,
 * displays the signed difference and requests a bounce of the icon. A derived class must call this
 * OnActivated before it subscribes, so that the icon's size is known when the first change
 * arrives.
 */
using System.Globalization;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Shows one balance of the wallet, and announces each change for as long as its icon bounces.</summary>
public abstract class CounterView : Component, IBouncable
{
    [EditorValue]
    internal Label _value = null!;

    [EditorValue]
    internal Label _countAdd = null!;

    [EditorValue]
    internal float _scaleFactor;

    [EditorValue]
    internal float _bounceDuration;

    private Vector3 _originalSize;

    public BounceRequest? NeedBounce { get; set; }

    protected static WalletData Wallet => SaveManager.Instance.WalletData;

    protected abstract Image Icon { get; }

    protected override void OnActivated()
    {
        HideChange();
        _originalSize = Icon.Object.LocalScale;
    }

    protected void Show(int amount, int change, Action announced)
    {
        _value.ShowNumber(amount);
        if (change == 0)
            return;
        // A gain of 5 reads +5 and a loss of 3 reads -3.
        _countAdd.Text = change.ToString("+0;-0", CultureInfo.InvariantCulture);
        _countAdd.Object.Active = true;
        // Until the next activation only the announced callback hides the difference, so whoever
        // handles the request must call it at the end.
        NeedBounce?.Invoke(Icon, announced, _originalSize, _scaleFactor, _bounceDuration);
    }

    protected void HideChange() => _countAdd.Object.Active = false;
}
