using Hoverfair.Content.World;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Track;

/// <summary>Builds a level's checkpoints, from the start gate to the finish.</summary>
internal static class Checkpoints
{
    /// <summary>How far into its pad a respawn point lies.</summary>
    public const float RespawnAhead = 10;

    private const float RespawnHeight = 2;

    /// <summary>Too wide and too high to miss, even for a racer who is flying past the road's edge.</summary>
    private static readonly Vector3 TriggerSize = new(240, 120, 2 * RespawnAhead);

    /// <summary>The trigger lies at the start of the pad and the arch at its end, so that the rider sees the arch light up.</summary>
    public static Checkpoint Build(SceneObject parent, Level level, int index, Theme theme)
    {
        Deck pad = level.Course.PadOf(index);
        CrossSection road = pad.Last;
        SceneObject gate = parent.AddOnTrack($"Checkpoint {index}", road.Center);
        GateLights lights =
            index == 0 ? Gateway.Build(gate, road.Width, theme.Name, theme)
            : index == level.Course.Checkpoints.Count - 1 ? Gateway.Build(gate, road.Width, "Finish", theme)
            : Arch.Build(gate, road.Width, index, theme);

        float respawn = pad.From + RespawnAhead - pad.To;
        return gate.AsZone(TriggerSize, ahead: respawn)
            .Add(
                new Checkpoint
                {
                    _index = index,
                    _visitedVisual = lights.Passed,
                    _notVisitedVisual = lights.Waiting,
                    _respawnPosition = gate.AddChild("Respawn point", new Vector3(0, RespawnHeight, respawn)),
                }
            );
    }
}
