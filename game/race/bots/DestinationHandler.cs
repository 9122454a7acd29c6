namespace Hoverfair.Game.Race;

/// <summary>Keeps a bot's destination just ahead of it along the X axis, along which every track runs.</summary>
public sealed class DestinationHandler : Component
{
    [EditorValue]
    internal SceneObject _destination = null!;

    [EditorValue]
    internal float _offsetRange = 2;

    protected override void OnFrame() => _destination.Position = Object.Position + Direction.Right * _offsetRange;
}
