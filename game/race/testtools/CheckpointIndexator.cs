using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>An aid for scene builders that numbers checkpoints by their places in a list.</summary>
public sealed class CheckpointIndexator : Component
{
    [EditorValue]
    public Checkpoint[] Checkpoints { get; set; } = [];

    public void Apply() => Number(Checkpoints);

    internal static void Number(Checkpoint[] checkpoints)
    {
        for (int place = 0; place < checkpoints.Length; place++)
            checkpoints[place].SetIndex(place);
    }
}
