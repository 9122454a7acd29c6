using Hoverfair.Engine.Animation;

namespace Hoverfair.Game.Screens;

/// <summary>Pulses its object without end. It stands still in a pause.</summary>
public sealed class BounceEffect : Component
{
    [EditorValue]
    internal float _duration;

    [EditorValue]
    internal float _scaleFactor;

    [EditorValue]
    internal Ease _inEaseMod;

    [EditorValue]
    internal Ease _outEaseMod;

    private Vector3 _originalScale;
    private Vector3 _targetScale;
    private Tween? _half;

    protected override void OnCreated()
    {
        _originalScale = Object.LocalScale;
        _targetScale = _originalScale * _scaleFactor;
    }

    protected override void OnActivated() => Grow();

    // Each activation starts a pulse, and two would fight over the scale.
    protected override void OnDeactivated() => _half?.Stop();

    private void Grow() => _half = Tweens.Scale(Object, _targetScale, _duration).Eased(_inEaseMod).OnComplete(Shrink);

    private void Shrink() =>
        _half = Tweens.Scale(Object, _originalScale, _duration).Eased(_outEaseMod).OnComplete(Grow);
}
