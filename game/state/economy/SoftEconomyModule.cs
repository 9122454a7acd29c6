using Hoverfair.Game.Screens;

namespace Hoverfair.Game.State;

/// <summary>Pays what a level earns: coins for checkpoints and crystals for streaks, both scaled by prestige.</summary>
public sealed class SoftEconomyModule : Component, IWalletHandler
{
    [EditorValue]
    internal int _checkpointReward;

    [EditorValue]
    internal PrestigeHolder _prestigeHolder = null!;

    private int _prestigeFactor;

    /// <summary>A checkpoint has been paid. Carries the reward without the prestige factor.</summary>
    public event Action<int>? OnCheckpointReward;

    private static WalletData Wallet => SaveManager.Instance.WalletData;
    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    public void AddCoins(int addedCoins) => Wallet.CoinsAmount = Saturated((long)Wallet.CoinsAmount + addedCoins);

    public bool TryRemoveCoins(int removedCoins)
    {
        if (Wallet.CoinsAmount < removedCoins)
            return false;
        Wallet.CoinsAmount -= removedCoins;
        return true;
    }

    public void AddCrystalCheckpointProgress()
    {
        Wallet.CrystalsAmount = Saturated((long)Wallet.CrystalsAmount + _prestigeFactor);
        Progress.CountCrystalsOnLevel++;
    }

    public void AddProgressCoins() => Wallet.ProgressCoinAmount++;

    /// <summary>Every change of the saved checkpoint pays, also the reset to 0 on leaving for another level.</summary>
    public void AddCheckpointReward(int checkpointIndex)
    {
        AddCoins(Saturated((long)_checkpointReward * _prestigeFactor));
        OnCheckpointReward?.Invoke(_checkpointReward);
        // The finish panel shows, and pays again, the level's earnings without the prestige factor.
        Progress.CountCoinsOnLevel += _checkpointReward;
    }

    protected override void OnActivated() => Progress.ChangedCheckpoint += AddCheckpointReward;

    protected override void OnFirstFrame() => _prestigeFactor = Saturated(_prestigeHolder.PrestigeOnStart + 1L);

    /// <summary>A damaged save may hold a prestige or a wallet so large that a reward would wrap round and take coins away.</summary>
    private static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    protected override void OnDeactivated() => Progress.ChangedCheckpoint -= AddCheckpointReward;
}
