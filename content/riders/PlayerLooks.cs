using Hoverfair.Engine.Audio;

namespace Hoverfair.Content.Riders;

/// <summary>What the player's board and respawner play.</summary>
public sealed record PlayerLooks(RacerEffects Effects, AudioSource RespawnStartSound, AudioSource RespawnEndSound);
