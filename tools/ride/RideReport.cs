namespace Hoverfair.Tools;

/// <summary>How a ride went.</summary>
/// <param name="Seconds">In game time, which leaves out panels and adverts.</param>
/// <param name="Checkpoints">How many were counted, the one at the start included.</param>
/// <param name="TopSpeed">Over the ground and under the board's own power: boosts, knocks and jumps are left out.</param>
/// <param name="BotsInViewShare">The share of the ride for which a bot was near the player.</param>
/// <param name="Errors">How many were logged.</param>
public sealed record RideReport(
    int Level,
    bool Finished,
    double Seconds,
    int Checkpoints,
    int Respawns,
    double TopSpeed,
    double BotsInViewShare,
    int Errors
);
