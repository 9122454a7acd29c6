using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Race;

/// <summary>The third hint: takes the steering hint away and points at the jump button until it is pressed.</summary>
public sealed class ThirdTask : TutorialZone
{
    [EditorValue]
    internal SceneObject _movingShine = null!;

    [EditorValue]
    internal SceneObject _animatedFinger = null!;

    [EditorValue]
    internal Button _jumpButton = null!;

    public void DisableFinger() => _animatedFinger.Active = false;

    protected override void OnActivated() => _jumpButton.Clicked += DisableFinger;

    protected override void OnDeactivated() => _jumpButton.Clicked -= DisableFinger;

    protected override void OnPlayerEntered()
    {
        _movingShine.Active = false;
        _animatedFinger.Active = true;
    }
}
