using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>The first hint: clears the screen of what a beginner does not need, and points at the stick until it is pushed.</summary>
public sealed class StartTutorial : Component
{
    private const float ClearPush = 0.75f;

    [EditorValue]
    internal SceneObject _animatedFinger = null!;

    [EditorValue]
    internal SceneObject? _jumpButton;

    [EditorValue]
    internal SceneObject _homeButton = null!;

    [EditorValue]
    internal SceneObject[] _bonusButtons = [];

    private InputModule _input = null!;

    public void Construct(InputModule input) => _input = input;

    protected override void OnActivated()
    {
        _homeButton.Active = false;
        _animatedFinger.Active = true;
        foreach (SceneObject button in _bonusButtons)
            button.Active = false;
    }

    protected override void OnFrame()
    {
        if (_input.GetMoveInput().Length() <= ClearPush)
            return;
        _animatedFinger.Active = false;
        Enabled = false;
    }
}
