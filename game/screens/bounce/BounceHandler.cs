/*
 * Adds DoBounce to the NeedBounce of every view on activation and takes it off again on
 * deactivation. Construct must supply the views before activation, or no request is answered.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>Serves the bounce requests of all the scene's views, also in a pause.</summary>
public sealed class BounceHandler : Component
{
    [EditorValue]
    internal Ease _inEaseMode;

    [EditorValue]
    internal Ease _outEaseMode;

    private IBouncable[] _bouncables = [];

    public void Construct(IBouncable[] bouncables) => _bouncables = bouncables;

    /// <summary>
    /// With a resting scale of 1, a factor of 1.2 and a duration of 0.3, the image grows to 1.2 and
    /// is back at 1 after 0.6 seconds; only then is completed called.
    /// </summary>
    public void DoBounce(Image image, Action? completed, Vector3 restingScale, float scaleFactor, float duration)
    {
        Tweens
            .Scale(image.Object, restingScale * scaleFactor, duration)
            .Eased(_inEaseMode)
            .Unscaled()
            .OnComplete(Shrink);

        void Shrink() =>
            Tweens
                .Scale(image.Object, restingScale, duration)
                .Eased(_outEaseMode)
                .Unscaled()
                .OnComplete(() => completed?.Invoke());
    }

    protected override void OnActivated()
    {
        foreach (IBouncable view in _bouncables)
            view.NeedBounce += DoBounce;
    }

    protected override void OnDeactivated()
    {
        foreach (IBouncable view in _bouncables)
            view.NeedBounce -= DoBounce;
    }
}
