namespace Hoverfair.Game.Race;

/// <summary>An aid for scene builders that moves the objects of one list onto those of another.</summary>
public sealed class EditorTestScript : Component
{
    [EditorValue]
    internal SceneObject[] _editPositions = [];

    [EditorValue]
    internal SceneObject[] _refPositions = [];

    public void Apply()
    {
        foreach ((SceneObject edited, SceneObject reference) in _editPositions.Zip(_refPositions))
            edited.Position = reference.Position;
    }
}
