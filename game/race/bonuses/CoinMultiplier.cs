/*
 * Adds each checkpoint reward again while the bonus is active. BonusManager enables it after
 * taking a charge; activation subscribes to the economy module's reward event and shows the mask,
 * and deactivation undoes both.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>While it runs, every checkpoint pays its base reward once more.</summary>
public sealed class CoinMultiplier : TimedBonus
{
    private SoftEconomyModule _softEconomyModule = null!;

    /// <summary>
    /// Must run before activation, which subscribes to the module stored here.
    /// </summary>
    public void Construct(SoftEconomyModule softEconomyModule)
    {
        _softEconomyModule = softEconomyModule;
        _activeBonusMask.Object.Active = false;
    }

    public void AddBonusReward(int reward) => _softEconomyModule.AddCoins(reward);

    protected override void OnActivated()
    {
        base.OnActivated();
        _softEconomyModule.OnCheckpointReward += AddBonusReward;
        _activeBonusMask.Object.Active = true;
    }

    protected override void OnDeactivated()
    {
        _softEconomyModule.OnCheckpointReward -= AddBonusReward;
        _activeBonusMask.Object.Active = false;
    }
}
