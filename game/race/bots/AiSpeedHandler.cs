/*
 * Moves the path follower's top speed toward a target that is drawn at random from the current
 * band each time the interval runs out. GlobalAiSpeedHandler picks the band, AiRespawner drops the
 * speed through OnRespawn, and OnFrame closes the gap bit by bit. Init comes before activation,
 * which replaces tuning of zero or less with defaults.
 */
using Hoverfair.Engine.Navigation;

namespace Hoverfair.Game.Race;

/// <summary>Lets a bot's top speed drift about within the band that the rubber band has put it in.</summary>
public sealed class AiSpeedHandler : Component
{
    private const float DefaultInterval = 5;
    private const float DefaultChangePerSecond = 1;
    private const float DefaultMaxSpeed = 35;
    private const float DefaultMinSpeed = 5;

    private PathFollower _ai = null!;
    private float _speedChangeInterval;
    private float _changeSpeedDelta;
    private float _targetSpeed;
    private float _timer;
    private float _defaultMaxSpeed;
    private float _defaultMinSpeed;
    private float _currentMaxSpeed;
    private float _currentMinSpeed;

    public void Init(PathFollower ai, float maxSpeed, float minSpeed, float speedChangeInterval, float changeSpeedDelta)
    {
        _ai = ai;
        (_defaultMaxSpeed, _defaultMinSpeed) = (maxSpeed, minSpeed);
        (_speedChangeInterval, _changeSpeedDelta) = (speedChangeInterval, changeSpeedDelta);
    }

    /// <summary>
    /// The target stays as it is, so the bot climbs back gradually: from 5 to a target of 82 at 1
    /// per second takes 77 seconds.
    /// </summary>
    public void OnRespawn() => _ai.MaxSpeed = _defaultMinSpeed;

    public void SpeedUp() => SetBand(90, 100);

    public void SetDefaultSpeed() => SetBand(80, 85);

    public void SlowDown() => SetBand(75, 79);

    public void MaxSlowDown() => SetBand(65, 74);

    protected override void OnActivated()
    {
        if (_speedChangeInterval <= 0)
            _speedChangeInterval = DefaultInterval;
        if (_changeSpeedDelta <= 0)
            _changeSpeedDelta = DefaultChangePerSecond;
        if (_defaultMaxSpeed <= 0)
            _defaultMaxSpeed = DefaultMaxSpeed;
        if (_defaultMinSpeed <= 0)
            _defaultMinSpeed = DefaultMinSpeed;
    }

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer > _speedChangeInterval)
        {
            _timer = 0;
            _targetSpeed = Chance.Between(_currentMinSpeed, _currentMaxSpeed);
        }
        _ai.MaxSpeed = Scalar.Approach(_ai.MaxSpeed, _targetSpeed, _changeSpeedDelta * Clock.Delta);
    }

    /// <summary>
    /// A new band shows only at the next draw, up to a whole interval later, as the target already
    /// drawn stays in force until then.
    /// </summary>
    private void SetBand(float bottom, float top) => (_currentMinSpeed, _currentMaxSpeed) = (bottom, top);
}
