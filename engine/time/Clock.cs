namespace Hoverfair.Engine;

/// <summary>The game's clocks, in seconds since launch. Only the host moves them, one frame at a time.</summary>
public sealed class Clock
{
    /// <summary>The length of a physics step in scaled time.</summary>
    public const float PhysicsStep = 1f / 50;

    /// <summary>A longer frame counts as this long, so that a stall never becomes a leap.</summary>
    public const float LongestFrame = 0.1f;

    private const double ExactStep = 1.0 / 50;

    private double _time;
    private double _unscaledTime;
    private double _realTime;
    private long _physicsSteps;
    private float _frameDelta;
    private bool _inPhysicsStep;

    /// <summary>Game time: scaled, and standing still in a pause. Within a physics step, that step's time.</summary>
    public float Time => (float)(_inPhysicsStep ? _physicsSteps * ExactStep : _time);

    /// <summary>This frame's scaled length; within a physics step, the step's length.</summary>
    public float Delta => _inPhysicsStep ? PhysicsStep : _frameDelta;

    public float UnscaledTime => (float)_unscaledTime;
    public float UnscaledDelta { get; private set; }

    /// <summary>Time as the player lives it: uncapped, and running while the game is suspended.</summary>
    public float RealTime => (float)_realTime;

    /// <summary>How fast game time runs from the next frame on; 0 pauses the game.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public long FrameCount { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepBlend => Scalar.Clamp01((float)(_time / ExactStep - _physicsSteps));

    internal double ExactTime => _time;

    internal void PassRealTime(float seconds) => _realTime += seconds;

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        _unscaledTime += UnscaledDelta;
        _time += _frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, else returns to frame time.</summary>
    internal bool NextPhysicsStep()
    {
        _inPhysicsStep = (_physicsSteps + 1) * ExactStep <= _time + 1e-6;
        if (_inPhysicsStep)
            _physicsSteps++;
        return _inPhysicsStep;
    }
}
