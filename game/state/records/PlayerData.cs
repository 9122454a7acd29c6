/*
 * Stores the ids of the worn items and tells listeners when they are set. The shop's SwitchItem
 * writes them through the setters, which share Store: the field first, then the kind's own event
 * with the new id, then ChangedPlayerView. Taking an item off writes id 0, the kind's default.
 */
namespace Hoverfair.Game.State;

/// <summary>What the player wears: for each kind, the id of an item.</summary>
public sealed class PlayerData
{
    [EditorValue]
    private int _characterId;

    [EditorValue]
    private int _boardId;

    [EditorValue]
    private int _trailId;

    /// <summary>
    /// Set along with the head accessory: 1 when that accessory needs the hair cleared, otherwise
    /// 0.
    /// </summary>
    [EditorValue]
    private int _hairId;

    [EditorValue]
    private int _headAccessoryId;

    [EditorValue]
    private int _backAccessoryId;

    [EditorValue]
    private int _beltAccessoryId;

    /// <summary>
    /// Has no event of its own; only ChangedPlayerView tells of a change.
    /// </summary>
    [EditorValue]
    private bool _clearHairPlacement;

    /// <summary>The record has changed and wants saving.</summary>
    public event Action? ChangedPlayerView;

    public event Action<int>? ChangedCharacter;
    public event Action<int>? ChangedBoard;
    public event Action<int>? ChangedTrail;
    public event Action<int>? ChangedHair;
    public event Action<int>? ChangedHeadAccessory;
    public event Action<int>? ChangedBackAccessory;
    public event Action<int>? ChangedBeltAccessory;

    public int CharacterId
    {
        get => _characterId;
        set => Store(out _characterId, value, ChangedCharacter);
    }

    public int BoardId
    {
        get => _boardId;
        set => Store(out _boardId, value, ChangedBoard);
    }

    public int TrailId
    {
        get => _trailId;
        set => Store(out _trailId, value, ChangedTrail);
    }

    public int HairId
    {
        get => _hairId;
        set => Store(out _hairId, value, ChangedHair);
    }

    public int HeadAccessoryId
    {
        get => _headAccessoryId;
        set => Store(out _headAccessoryId, value, ChangedHeadAccessory);
    }

    public int BackAccessoryId
    {
        get => _backAccessoryId;
        set => Store(out _backAccessoryId, value, ChangedBackAccessory);
    }

    public int BeltAccessoryId
    {
        get => _beltAccessoryId;
        set => Store(out _beltAccessoryId, value, ChangedBeltAccessory);
    }

    /// <summary>Whether the worn head accessory hides the hair.</summary>
    public bool ClearHairPlacement
    {
        get => _clearHairPlacement;
        set => Store(out _clearHairPlacement, value);
    }

    /// <summary>
    /// Raises the events even when the value is unchanged: swapping one head accessory for another
    /// that also keeps the hair raises ChangedHair with 0 again.
    /// </summary>
    private void Store<T>(out T stored, T value, Action<T>? changed = null)
    {
        stored = value;
        changed?.Invoke(value);
        ChangedPlayerView?.Invoke();
    }
}
