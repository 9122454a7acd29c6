/*
 * Sells spins and credits results straight to the wallet, without going through the wheel's own
 * purchase and prize handlers. The wheel is told of a purchase, but its count label is refreshed
 * by the wallet's event.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>A second, simpler set of entry points to the wheel, for buttons and hooks that a scene binds itself.</summary>
public sealed class PickerwheelHandler : Component
{
    [EditorValue]
    internal PickerWheel _pickerWheel = null!;

    /// <summary>
    /// Separate from the cost held by PickerWheel, so a change of price has to be made in both.
    /// </summary>
    [EditorValue]
    internal int _spinCost;

    [EditorValue]
    internal float _clickCooldawn = 0.05f;

    private float _lastClickTime;

    private static WalletData Wallet => SaveManager.Instance.WalletData;

    public void PickerWheelRewardShow()
    {
        if (Clock.Time - _lastClickTime > _clickCooldawn)
            _lastClickTime = Clock.Time;
    }

    public void PickerWheelBuySpin()
    {
        if (Wallet.CoinsAmount < _spinCost)
            return;
        Wallet.CoinsAmount -= _spinCost;
        Wallet.PickerWheelSpinCount++;
        _pickerWheel.UpdateTryCountText();
    }

    public void HandleForuneWheelResult(WheelPiece piece)
    {
        // Labels are matched exactly, so "coin" is refused. A new label must be added here before
        // a branch below can pay it.
        if (piece.Label is not ("Coin" or "Crystal" or "BonusJump" or "BonusCoin" or "BonusToNextCheckpoint"))
        {
            Log.Error("No such label");
            return;
        }
        Log.Debug(piece.Label);
        if (piece.Label == "Coin")
            Wallet.CoinsAmount += piece.Amount;
        else if (piece.Label == "Crystal")
            Wallet.CrystalsAmount += piece.Amount;
    }
}
