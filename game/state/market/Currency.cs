namespace Hoverfair.Game.State;

/// <summary>What a price or a reward is counted in.</summary>
public enum Currency
{
    SoftCoin,
    HardCoin,
    AdScore,
    Crystals,
    PickerWheelSpin,
}
