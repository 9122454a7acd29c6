namespace Hoverfair.Game.Race;

/// <summary>The fourth hint: shows a finger whenever the player comes by.</summary>
public sealed class FourthTask : TutorialZone
{
    [EditorValue]
    internal SceneObject? _animatedFinger;

    protected override void OnPlayerEntered() => _animatedFinger?.Active = true;
}
