/*
 * Keeps the game's records in step with the save file. On creation each stored record is loaded,
 * mended where it has rules for that, and put in place of the editor's first-run record. On
 * activation all records are written once, and then each record's change event is tied to its own
 * save method until deactivation. Loading has to come before the subscriptions, because it swaps
 * the record objects that carry the events.
 */
namespace Hoverfair.Game.State;

/// <summary>Owns the seven records: loads them once, and writes each whenever it says that it has changed.</summary>
/// <remarks>The editor values are the first-run records, which stay in use wherever the save file has none.</remarks>
[ExecutionOrder(-10000)]
public sealed class SaveManager : DontDestroyBehaviour<SaveManager>
{
    /// <summary>
    /// The keys under which records are stored and looked up. Under a changed key the old entry is
    /// no longer found, and the first-run record stays in use.
    /// </summary>
    private const string PlayerKey = "PlayerData_v0.1";
    private const string WalletKey = "WalletData_v0.1";
    private const string MarketKey = "MarketData_v0.1";
    private const string DailyGiftsKey = "DailyGifts_v0.1";
    private const string ProgressKey = "ProgressData_v0.1";
    private const string MonetizationKey = "MonetizationData_v0.1";
    private const string SettingsKey = "SettingsData_v0.1";

    [EditorValue]
    public PlayerData PlayerData = null!;

    [EditorValue]
    public WalletData WalletData = null!;

    [EditorValue]
    public MarketData MarketData = null!;

    [EditorValue]
    public ProgressData ProgressData = null!;

    [EditorValue]
    public DailyGiftsData DailyGiftsData = null!;

    [EditorValue]
    public SettingsData SettingsData = null!;

    [EditorValue]
    public MonetizationData MonetizationData = null!;

    private static RecordRepair Repair => new(Runtime.SaveFile);

    /// <summary>
    /// Call this before activation: records loaded later would be new objects without the save
    /// handlers, and OnDeactivated would unsubscribe from those instead of the old ones.
    /// </summary>
    public void LoadAllData()
    {
        // Must precede LoadMarketData. A stored flag array can be longer than the first-run one:
        // with 12 stored flags for 10 items, a worn id of 11 would pass the check.
        LoadPlayerData();
        LoadWalletData();
        LoadMarketData();
        LoadDailyGiftsData();
        LoadProgressData();
        LoadMonetizationData();
        LoadSettingsData();
    }

    public void SaveAllData()
    {
        SavePlayerData();
        SaveWalletData();
        SaveMarketData();
        SaveDailyGiftsData();
        SaveProgressData();
        SaveMonetizationhData();
        SaveSettingsData();
    }

    public void SavePlayerData() => Runtime.SaveFile.Save(PlayerKey, PlayerData);

    public void SaveWalletData() => Runtime.SaveFile.Save(WalletKey, WalletData);

    public void SaveMarketData() => Runtime.SaveFile.Save(MarketKey, MarketData);

    public void SaveDailyGiftsData() => Runtime.SaveFile.Save(DailyGiftsKey, DailyGiftsData);

    public void SaveProgressData() => Runtime.SaveFile.Save(ProgressKey, ProgressData);

    public void SaveMonetizationhData() => Runtime.SaveFile.Save(MonetizationKey, MonetizationData);

    public void SaveSettingsData() => Runtime.SaveFile.Save(SettingsKey, SettingsData);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Only the instance that holds the singleton loads; a second manager leaves its records
        // alone.
        if (Instance == this)
            LoadAllData();
    }

    protected override void OnActivated()
    {
        // Writes the loaded and mended state before any handler is attached, so repairs and
        // first-run values reach the save file even if nothing changes later.
        SaveAllData();
        WalletData.ChangeWalletData += SaveWalletData;
        MarketData.ChangedMarketData += SaveMarketData;
        PlayerData.ChangedPlayerView += SavePlayerData;
        DailyGiftsData.ChangeDailyGiftData += SaveDailyGiftsData;
        ProgressData.ChangedProgressData += SaveProgressData;
        MonetizationData.ChangedMonetizationData += SaveMonetizationhData;
        SettingsData.ChangedSettingsData += SaveSettingsData;
        // Comes after the subscriptions, so that a change announced by the assignment is also
        // saved.
        FitCheckpointProgressItems();
    }

    /// <summary>
    /// Mirrors OnActivated; a subscription added there needs its removal here, or the record would
    /// go on calling this manager.
    /// </summary>
    protected override void OnDeactivated()
    {
        WalletData.ChangeWalletData -= SaveWalletData;
        MarketData.ChangedMarketData -= SaveMarketData;
        PlayerData.ChangedPlayerView -= SavePlayerData;
        DailyGiftsData.ChangeDailyGiftData -= SaveDailyGiftsData;
        ProgressData.ChangedProgressData -= SaveProgressData;
        MonetizationData.ChangedMonetizationData -= SaveMonetizationhData;
        SettingsData.ChangedSettingsData -= SaveSettingsData;
    }

    /// <summary>
    /// Without a stored record the field keeps its first-run object, and mend is not called.
    /// </summary>
    private static void Load<T>(string key, ref T record, Action<T, T>? mend = null)
        where T : class
    {
        if (Runtime.SaveFile.Load<T>(key) is not { } stored)
            return;
        // Mending must come before the swap, as record still holds the first-run values that mend
        // falls back on.
        mend?.Invoke(stored, record);
        record = stored;
    }

    // The market record is still the first-run one here, and so has a flag for exactly the items that exist.
    private void LoadPlayerData() =>
        Load(PlayerKey, ref PlayerData, (stored, firstRun) => Repair.Mend(stored, firstRun, catalogue: MarketData));

    private void LoadWalletData() => Load(WalletKey, ref WalletData);

    private void LoadMarketData() => Load(MarketKey, ref MarketData, Repair.Mend);

    private void LoadDailyGiftsData() => Load(DailyGiftsKey, ref DailyGiftsData, Repair.ExtendArrays);

    private void LoadProgressData() => Load(ProgressKey, ref ProgressData, Repair.Mend);

    private void LoadMonetizationData() => Load(MonetizationKey, ref MonetizationData);

    private void LoadSettingsData() => Load(SettingsKey, ref SettingsData);

    private void FitCheckpointProgressItems()
    {
        // Also covers a first-run record, which never passes through RecordRepair and may have an
        // editor array of another length.
        bool[]? flags = MarketData.UnlockedCheckpointProgressItems;
        if (flags?.Length == MarketData.CheckpointProgressItemCount)
            return;
        // Resizing builds a new array in the local variable only, hence the assignment below.
        // Extra flags are dropped, missing ones are false, and a null array becomes one with all
        // flags false.
        Array.Resize(ref flags, MarketData.CheckpointProgressItemCount);
        MarketData.UnlockedCheckpointProgressItems = flags;
    }
}
