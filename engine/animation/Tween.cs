namespace Hoverfair.Engine.Animation;

/// <summary>A change over time. It goes on while its object is hidden and ends quietly when that is destroyed.</summary>
public sealed class Tween
{
    private readonly SceneObject _owner;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private bool _isUnscaled;
    private Action? _stepped;
    private Action? _completed;
    private float _elapsed;
    private bool _hasEnded;

    internal Tween(SceneObject owner, float seconds, Action<float> apply) =>
        (_owner, _seconds, _apply) = (owner, seconds, apply);

    public bool IsRunning => !_hasEnded && !_owner.IsDestroyed;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnStep(Action stepped)
    {
        _stepped = stepped;
        return this;
    }

    public Tween OnComplete(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Stop() => _hasEnded = true;

    internal void Advance(Clock clock)
    {
        _elapsed += _isUnscaled ? clock.UnscaledDelta : clock.Delta;
        float passed = _seconds > 0 ? MathF.Min(_elapsed / _seconds, 1) : 1;
        _hasEnded = passed >= 1;
        _apply(_ease.At(passed));
        bool isComplete = _hasEnded;
        Log.Guard(_stepped);
        if (isComplete)
            Log.Guard(_completed);
    }
}
