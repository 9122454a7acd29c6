namespace Hoverfair.Game.Race;

/// <summary>The second hint: lights up the steering, once.</summary>
public sealed class SecondTask : TutorialZone
{
    [EditorValue]
    internal SceneObject _movingShine = null!;

    protected override void OnPlayerEntered()
    {
        _movingShine.Active = true;
        Enabled = false;
    }
}
