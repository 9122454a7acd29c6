/*
 * Resets the saved checkpoint when the player enters, then changes level, either through the
 * loader on its own object or directly by build index.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>A gate that takes the player to the start of another level.</summary>
public sealed class LevelSwitchGate : Component, ITriggerEnterListener
{
    [EditorValue]
    internal int _levelIndexInBuildSettings;

    private AsyncLoader? _asyncLoader;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Find<PlayerModule>() is null)
            return;
        SaveManager.Instance.ProgressData.CheckpointId = 0;
        // In the tutorial the loader is only flagged here; without a loader, the gate loads the
        // level itself.
        if (BuildList.IsInTutorial && _asyncLoader is not null)
            _asyncLoader._isSceneLoaded = true;
        else
            Scenes.Load(_levelIndexInBuildSettings);
    }

    protected override void OnActivated() => _asyncLoader = Object.Find<AsyncLoader>();
}
