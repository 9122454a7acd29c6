using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Like <see cref="CheckpointIndexator"/>, for a list that only the scene's builder may set.</summary>
public sealed class EditorIndexator : Component
{
    [EditorValue]
    internal Checkpoint[] _checkpoints = [];

    public void Apply() => CheckpointIndexator.Number(_checkpoints);
}
