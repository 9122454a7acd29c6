namespace Hoverfair.Game.State;

/// <summary>The scene module of the hard currency, in which nothing is paid.</summary>
public sealed class HardEconomyModule : Component;
