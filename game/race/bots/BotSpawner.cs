/*
 * Reacts each time the player's checkpoint changes. Active bots far from the next checkpoint get a
 * new respawn point, and those behind the player on X are sent there at once; then a roll may
 * bring in one inactive bot after a delay. When a pooled bot's Respawn is called, its event leads
 * to ChooseRespawnPoint, which may still move the point or retire the bot. Construct has to supply
 * the progress module and the player before the first change.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Keeps the level's pool of bots near the player: moves stragglers up and brings free bots in at checkpoints.</summary>
[ExecutionOrder(-99)]
public sealed class BotSpawner : Component
{
    private const float DefaultSpawnDelay = 1;

    /// <summary>The chance that a bot comes in at the player's next checkpoint rather than at the one just reached.</summary>
    private const float AheadChance = 0.8f;

    [EditorValue]
    internal float _spawnDelay;

    /// <summary>The checkpoints that get no bots. Each is looked at once, so their order matters.</summary>
    [EditorValue]
    internal int[] _spawnlessCheckpointsIndexes = [];

    [EditorValue]
    internal float _spawnChance;

    [EditorValue]
    internal BotComponentsHolder[] _botsPool = null!;

    [EditorValue]
    internal BotNameLoader _nameloader = null!;

    private SceneObject _playerTransform = null!;
    private ProgressModule _progressModule = null!;
    private BotComponentsHolder? _currentBot;

    public BotComponentsHolder[] BotsPool => _botsPool;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;
    private int CheckpointCount => _progressModule.CheckpointsCount;

    public void Construct(ProgressModule progressModule, PlayerModule player) =>
        (_progressModule, _playerTransform) = (progressModule, player.Object);

    protected override void OnActivated()
    {
        if (_spawnDelay <= 0)
            _spawnDelay = DefaultSpawnDelay;
        foreach (BotComponentsHolder bot in _botsPool)
        {
            bot.Init();
            bot.Respawner.RespawnTriggered += ChooseRespawnPoint;
        }
        Progress.ChangedCheckpoint += OnCheckpointChanged;
    }

    protected override void OnDeactivated()
    {
        foreach (BotComponentsHolder bot in _botsPool)
            bot.Respawner.RespawnTriggered -= ChooseRespawnPoint;
        Progress.ChangedCheckpoint -= OnCheckpointChanged;
    }

    private void OnCheckpointChanged(int checkpoint)
    {
        foreach (BotComponentsHolder bot in _botsPool)
        {
            if (bot.Object.Active)
                KeepNearPlayer(bot.Respawner);
        }
        if (Chance.Value() <= _spawnChance)
            Spawn(ChooseSpawnCheckpoint(checkpoint));
    }

    private void KeepNearPlayer(AiRespawner bot)
    {
        int next = Progress.CheckpointId + 1;
        if (next >= CheckpointCount || _spawnlessCheckpointsIndexes.Contains(next))
        {
            bot.SwitchOffRespawn();
            return;
        }
        // With the player at checkpoint 4, next is 5: bots at 4, 5 or 6 are left alone, and one at
        // 2 gets checkpoint 5. A bot ahead on X rides on and has the point ready for a later
        // respawn.
        if (Math.Abs(next - bot.CurrentCheckpointIndex) <= 1)
            return;
        SetRespawnPoint(bot, next);
        if (bot.Object.Position.X < _playerTransform.Position.X)
            bot.Respawn();
    }

    private int ChooseSpawnCheckpoint(int reached)
    {
        bool goesAhead = Chance.Value() <= AheadChance && reached < CheckpointCount;
        int target = goesAhead ? reached + 1 : reached;
        foreach (int spawnless in _spawnlessCheckpointsIndexes)
        {
            // A bot sent ahead steps back, one at the reached checkpoint steps on. For a target of
            // 5 going ahead, the list [5, 4] leads to 3, while [4, 5] stops at 4, which Spawn then
            // refuses.
            if (spawnless == target)
                target = goesAhead ? Math.Max(0, target - 1) : target + 1;
        }
        return target;
    }

    private void Spawn(int checkpoint)
    {
        // The finish is only spared on a level that spares any checkpoint at all.
        bool isFinish = _spawnlessCheckpointsIndexes.Length > 0 && checkpoint == CheckpointCount - 1;
        if (isFinish || _spawnlessCheckpointsIndexes.Contains(checkpoint))
            return;
        _currentBot = Array.Find(_botsPool, bot => !bot.Object.Active);
        // Going ahead from the last checkpoint gives a target past the end; this test keeps the
        // index into CheckPoints in range.
        if (_currentBot is null || checkpoint >= CheckpointCount)
            return;
        _currentBot.Object.Position = Vector3.Zero;
        SetRespawnPoint(_currentBot.Respawner, checkpoint);
        _currentBot.NameDisplay.SetName(_nameloader.GetRandomName());
        // The bot stays inactive during the delay. Respawn then has ChooseRespawnPoint check the
        // point again, as the player may have moved on.
        CallLater(_spawnDelay, SpawnBot);
    }

    private void SpawnBot() => _currentBot?.Respawner.Respawn();

    private void ChooseRespawnPoint(int botCheckpoint, AiRespawner bot)
    {
        int target = Progress.CheckpointId + 1 < CheckpointCount ? Progress.CheckpointId + 1 : Progress.CheckpointId;
        int[] spawnless = _spawnlessCheckpointsIndexes;
        for (int i = 0; i < spawnless.Length; i++)
        {
            if (spawnless[i] != target)
                continue;
            target++;
            // One step past a barred checkpoint is allowed, a second is not. With 10 checkpoints
            // and a target of 4, the list [4, 7] gives 5, but [4, 5] retires the bot.
            if (target >= CheckpointCount || (i + 1 < spawnless.Length && spawnless[i + 1] == target))
            {
                Retire(bot);
                return;
            }
        }
        if (target - botCheckpoint is < 0 or > 1)
            SetRespawnPoint(bot, target);
    }

    private static void Retire(AiRespawner bot)
    {
        // Without this, FinishRespawn would carry on after the event and switch the object back
        // on.
        bot.SwitchOffRespawn();
        bot.Object.Active = false;
    }

    private void SetRespawnPoint(AiRespawner bot, int checkpoint) =>
        bot.UpdateRespawnPosition(_progressModule.CheckPoints[checkpoint].RespwanPostition, checkpoint);
}
