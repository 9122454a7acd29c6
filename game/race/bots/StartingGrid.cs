using Hoverfair.Engine.Navigation;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Lines the first bots of the pool up round the player when a level starts, and lets them go when the player does.</summary>
public sealed class StartingGrid : Component
{
    /// <summary>The player has set off after this far over the ground.</summary>
    private const float SetOffDistance = 0.3f;
    private const int NameTries = 8;

    [EditorValue]
    internal BotSpawner _spawner = null!;

    [EditorValue]
    internal BotNameLoader _names = null!;

    /// <summary>Where each bot stands, relative to the player's respawn point and along the world's axes.</summary>
    [EditorValue]
    internal Vector3[] _places = null!;

    private ProgressModule _progressModule = null!;
    private SceneObject _player = null!;
    private Vector3 _start;

    public void Construct(ProgressModule progressModule, PlayerModule player) =>
        (_progressModule, _player) = (progressModule, player.Object);

    protected override void OnFirstFrame()
    {
        Checkpoint checkpoint = _progressModule.GetCheckpointByIndex(SaveManager.Instance.ProgressData.CheckpointId);
        _start = checkpoint.RespwanPostition.Position;
        SetRacing(false);
        HashSet<string> taken = [];
        for (int i = 0; i < _places.Length; i++)
        {
            BotComponentsHolder bot = _spawner.BotsPool[i];
            bot.Respawner.UpdateRespawnPosition(checkpoint.RespwanPostition, checkpoint.Index);
            bot.NameDisplay.SetName(DrawName(taken));
            bot.Object.Position = _start + _places[i];
            bot.Object.Active = true;
        }
    }

    protected override void OnFrame()
    {
        if (((_player.Position - _start) with { Y = 0 }).Length() < SetOffDistance)
            return;
        SetRacing(true);
        Enabled = false;
    }

    /// <summary>Two of a name side by side would look like a mistake. The tries are limited, as there may be few names.</summary>
    private string DrawName(HashSet<string> taken)
    {
        string name = _names.GetRandomName();
        for (int tries = 0; !taken.Add(name) && tries < NameTries; tries++)
            name = _names.GetRandomName();
        return name;
    }

    private void SetRacing(bool isRacing)
    {
        for (int i = 0; i < _places.Length; i++)
        {
            SceneObject bot = _spawner.BotsPool[i].Object;
            // The physics handler waits too, or it would take a waiting bot for a stuck one.
            bot.Get<PathFollower>().Enabled = bot.Get<AiPhysicsInteractionHandler>().Enabled = isRacing;
        }
    }
}
