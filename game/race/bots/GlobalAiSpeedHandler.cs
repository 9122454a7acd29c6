/*
 * Compares the X position of each active bot with the player's once per interval and picks one of
 * four speed bands for its AiSpeedHandler. The handlers are collected on activation, so the bots'
 * Init must have put them in place by then. Construct must have supplied the player before the
 * first check.
 */
namespace Hoverfair.Game.Race;

/// <summary>The rubber band: hurries the bots that are behind the player and holds back those that are ahead.</summary>
public sealed class GlobalAiSpeedHandler : Component
{
    private const float DefaultDistance = 3;
    private const float FarAheadFactor = 1.5f;

    /// <summary>A bot within this of the player keeps the default pace.</summary>
    [EditorValue]
    internal float _maxDistanceToplayer;

    [EditorValue]
    internal int _updateInterval = 1;

    private SceneObject _playerTransform = null!;
    private AiSpeedHandler[] _bots = [];
    private float _timer;

    public void Construct(PlayerModule player) => _playerTransform = player.Object;

    protected override void OnActivated()
    {
        if (Object.Find<BotSpawner>() is { } spawner)
            _bots = Array.ConvertAll(spawner.BotsPool, bot => bot.SpeedHandler);
        else
            Log.Error($"!!!GlobalAISpeedHandler dont found BotSpawner component on {Object.Name}. Please check!!!");
        if (_maxDistanceToplayer <= 0)
            _maxDistanceToplayer = DefaultDistance;
    }

    protected override void OnFrame()
    {
        if ((_timer += Clock.Delta) < _updateInterval)
            return;
        _timer = 0;
        foreach (AiSpeedHandler bot in _bots)
        {
            if (bot.Object.Active)
                SetPace(bot, lead: bot.Object.Position.X - _playerTransform.Position.X);
        }
    }

    private void SetPace(AiSpeedHandler bot, float lead)
    {
        // With a distance of 3, a lead of -4 speeds the bot up, -3 to 3 keeps the default pace, 4
        // slows it down, and anything beyond 4.5 gets the slowest band.
        if (lead < -_maxDistanceToplayer)
            bot.SpeedUp();
        else if (lead <= _maxDistanceToplayer)
            bot.SetDefaultSpeed();
        else if (lead <= _maxDistanceToplayer * FarAheadFactor)
            bot.SlowDown();
        else
            bot.MaxSlowDown();
    }
}
