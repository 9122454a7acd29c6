namespace Hoverfair.Game.Race;

/// <summary>Hands out accessories by id. There is one of each, so whoever takes it takes it from its last wearer.</summary>
public sealed class AccessoriesHolder : Component
{
    [EditorValue]
    internal SceneObject[] _headAccessory = [];

    [EditorValue]
    internal SceneObject[] _backAccessory = [];

    [EditorValue]
    internal SceneObject[] _beltAccessory = [];

    /// <summary>Where returned accessories are parked. They stay active, so it is the pool that must be hidden.</summary>
    [EditorValue]
    internal SceneObject _pool = null!;

    public SceneObject? GetHeadAccessoriy(int index) => _headAccessory.ElementAtOrDefault(index);

    public SceneObject? GetBackAccessoriy(int index) => _backAccessory.ElementAtOrDefault(index);

    public SceneObject? GetBeltAccessoriy(int index) => _beltAccessory.ElementAtOrDefault(index);

    public void ReturnObjectToPool(SceneObject accessory)
    {
        accessory.SetParent(_pool);
        accessory.LocalPosition = Vector3.Zero;
    }
}
