namespace Hoverfair.Game.Race;

/// <summary>Puts accessories on one character and shows or hides its hair.</summary>
public sealed class CharacterViewController : Component
{
    /// <summary>The accessory id of an empty slot.</summary>
    public const int NoAccessory = 0;

    /// <summary>The only hair id at which the hair shows.</summary>
    public const int OwnHair = 0;

    public const int HiddenHair = 1;

    [EditorValue]
    internal SceneObject _hair = null!;

    /// <summary>For each accessory id, an object with the parent and the local pose that the accessory takes.</summary>
    [EditorValue]
    internal SceneObject[] _headAccessoryTransform = [];

    [EditorValue]
    internal SceneObject[] _backAccessoryTransform = [];

    [EditorValue]
    internal SceneObject[] _beltAccessoryTransform = [];

    [EditorValue]
    internal AccessoriesHolder _accessoriesHolder = null!;

    private SceneObject? _headAccessory;
    private SceneObject? _backAccessory;
    private SceneObject? _beltAccessory;

    /// <summary>Whether the hair shows under a head accessory that was drawn at random.</summary>
    /// <remarks>Accessories 1 and 6, the shades and the halo, do not cover the head.</remarks>
    public static bool LeavesHair(int headAccessory) => headAccessory is NoAccessory or 1 or 6;

    public void SwitchHeadAccessory(int index) =>
        Wear(ref _headAccessory, index, _accessoriesHolder.GetHeadAccessoriy(index), _headAccessoryTransform);

    public void SwitchBackAccessory(int index) =>
        Wear(ref _backAccessory, index, _accessoriesHolder.GetBackAccessoriy(index), _backAccessoryTransform);

    public void SwitchBeltAccessory(int index) =>
        Wear(ref _beltAccessory, index, _accessoriesHolder.GetBeltAccessoriy(index), _beltAccessoryTransform);

    public void RandomHeadAccessory()
    {
        int index = AnyOf(_headAccessoryTransform);
        _hair.Active = LeavesHair(index);
        SwitchHeadAccessory(index);
    }

    public void RandomBackAccessory() => SwitchBackAccessory(AnyOf(_backAccessoryTransform));

    public void RandomBeltAccessory() => SwitchBeltAccessory(AnyOf(_beltAccessoryTransform));

    public void ChangeHair(int index) => _hair.Active = index == OwnHair;

    private static int AnyOf(SceneObject[] anchors) => Runtime.Cosmetics.Whole(0, anchors.Length);

    private void Wear(ref SceneObject? lastTaken, int index, SceneObject? accessory, SceneObject[] anchors)
    {
        if (lastTaken is not null)
            _accessoriesHolder.ReturnObjectToPool(lastTaken);
        if (index == NoAccessory)
            return;
        lastTaken = accessory;
        if (accessory is null)
            return;

        SceneObject anchor = anchors[index];
        accessory.SetParent(anchor.Parent);
        accessory.LocalPosition = anchor.LocalPosition;
        accessory.LocalRotation = anchor.LocalRotation;
        accessory.LocalScale = anchor.LocalScale;
        accessory.Active = true;
    }
}
