/*
 * Stores the shop's saved state: one flag array per kind, indexed by item id, and three counts of
 * bonus charges. Each setter goes through Store, which writes the field, raises the count's own
 * event if it has one, and then raises ChangedMarketData. Getters hand out the live arrays, so a
 * flag written into one raises nothing until the array is assigned back.
 */
namespace Hoverfair.Game.State;

/// <summary>What the player owns, as a flag for each item id, and the bonus charges.</summary>
/// <remarks>The arrays are the record's own: after changing a flag, assign the array back to have it saved.</remarks>
public sealed class MarketData
{
    public const int CheckpointProgressItemCount = 50;

    /// <summary>
    /// The arrays are not created in this class and must be filled before the shop reads them. Each
    /// needs a length above the highest id of its kind: with 10 flags, ids 0 to 9 can be bought and
    /// CanGrant refuses id 10.
    /// </summary>
    [EditorValue]
    private bool[] _unlockedCharacters = null!;

    [EditorValue]
    private bool[] _unlockedIBoards = null!;

    [EditorValue]
    private bool[] _unlockedTrails = null!;

    [EditorValue]
    private bool[] _unlockedHair = null!;

    [EditorValue]
    private bool[] _unlockedHeadAccessories = null!;

    [EditorValue]
    private bool[] _unlockedBackAccessories = null!;

    [EditorValue]
    private bool[] _unlockedBeltAccessories = null!;

    [EditorValue]
    private bool[] _unlockedSetsAccessories = null!;

    [EditorValue]
    private bool[] _unlockedBonuses = null!;

    [EditorValue]
    private bool[] _unlockedDailyGift = null!;

    [EditorValue]
    private bool[] _unlockedWeeklyGift = null!;

    /// <summary>
    /// Bonus purchases add to the three counts and leave _unlockedBonuses alone.
    /// </summary>
    [EditorValue]
    private int _jumpBonusCount;

    [EditorValue]
    private int _coinBonusCount;

    [EditorValue]
    private int _skipCheckpointBonusCount;

    [EditorValue]
    private bool[] _unlockedCheckpointProgressItems = null!;

    /// <summary>
    /// Raised before ChangedMarketData, and also when the same number is assigned again.
    /// </summary>
    public event Action? JumpBonusCountChanged;
    public event Action? CoinBonusCountChanged;
    public event Action? SkipCheckpointBonusCountChanged;

    /// <summary>The record has changed and wants saving.</summary>
    public event Action? ChangedMarketData;

    public bool[] UnlockedCharacters
    {
        get => _unlockedCharacters;
        set => Store(out _unlockedCharacters, value);
    }

    public bool[] UnlockedIBoards
    {
        get => _unlockedIBoards;
        set => Store(out _unlockedIBoards, value);
    }

    public bool[] UnlockedTrails
    {
        get => _unlockedTrails;
        set => Store(out _unlockedTrails, value);
    }

    public bool[] UnlockedHair
    {
        get => _unlockedHair;
        set => Store(out _unlockedHair, value);
    }

    public bool[] UnlockedHeadAccessories
    {
        get => _unlockedHeadAccessories;
        set => Store(out _unlockedHeadAccessories, value);
    }

    public bool[] UnlockedBackAccessories
    {
        get => _unlockedBackAccessories;
        set => Store(out _unlockedBackAccessories, value);
    }

    public bool[] UnlockedBeltAccessories
    {
        get => _unlockedBeltAccessories;
        set => Store(out _unlockedBeltAccessories, value);
    }

    /// <summary>
    /// A set's flag also turns true when a single piece related to it is bought.
    /// </summary>
    public bool[] UnlockedSetsAccessories
    {
        get => _unlockedSetsAccessories;
        set => Store(out _unlockedSetsAccessories, value);
    }

    public bool[] UnlockedBonuses
    {
        get => _unlockedBonuses;
        set => Store(out _unlockedBonuses, value);
    }

    public bool[] UnlockedDailyGift
    {
        get => _unlockedDailyGift;
        set => Store(out _unlockedDailyGift, value);
    }

    public bool[] UnlockedWeeklyGift
    {
        get => _unlockedWeeklyGift;
        set => Store(out _unlockedWeeklyGift, value);
    }

    public int JumpBonusCount
    {
        get => _jumpBonusCount;
        set => Store(out _jumpBonusCount, value, JumpBonusCountChanged);
    }

    public int CoinBonusCount
    {
        get => _coinBonusCount;
        set => Store(out _coinBonusCount, value, CoinBonusCountChanged);
    }

    /// <summary>
    /// The shop adds charges of type Teleport to this count.
    /// </summary>
    public int SkipCheckpointBonusCount
    {
        get => _skipCheckpointBonusCount;
        set => Store(out _skipCheckpointBonusCount, value, SkipCheckpointBonusCountChanged);
    }

    /// <summary>The boards won through the checkpoint offer, by board id.</summary>
    public bool[] UnlockedCheckpointProgressItems
    {
        get => _unlockedCheckpointProgressItems;
        set => Store(out _unlockedCheckpointProgressItems, value);
    }

    /// <summary>
    /// Does not compare old and new, and must not: the shop assigns back the same array it has
    /// changed, so a test for equality would swallow the event that asks for saving.
    /// </summary>
    private void Store<T>(out T stored, T value, Action? changed = null)
    {
        // Stored first, so listeners that read the property see the new value. A listener that
        // throws in the next step keeps ChangedMarketData from being raised.
        stored = value;
        changed?.Invoke();
        ChangedMarketData?.Invoke();
    }
}
