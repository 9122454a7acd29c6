using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Completes the tutorial as the player rides out of it. The exit gate alone would let the first level in and leave the tutorial to be played again.</summary>
public sealed class TutorialExit : TutorialZone
{
    [EditorValue]
    internal AsyncLoader _loader = null!;

    protected override void OnPlayerEntered() => _loader.AsyncSceneStart();
}
