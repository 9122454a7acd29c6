/*
 * Holds a copy of six counts from the wallet and market records, so that a test can compare the
 * state before and after an action by value.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>Everything countable that the player has.</summary>
internal readonly record struct Holdings(int Coins, int Crystals, int Spins, int Jumps, int CoinBonuses, int Teleports)
{
    /// <summary>
    /// One check that this is not negative covers all six counts.
    /// </summary>
    public int Least => new[] { Coins, Crystals, Spins, Jumps, CoinBonuses, Teleports }.Min();

    public static Holdings Now()
    {
        (WalletData wallet, MarketData market) = (SaveManager.Instance.WalletData, SaveManager.Instance.MarketData);
        return new Holdings(
            wallet.CoinsAmount,
            wallet.CrystalsAmount,
            wallet.PickerWheelSpinCount,
            market.JumpBonusCount,
            market.CoinBonusCount,
            market.SkipCheckpointBonusCount
        );
    }
}
