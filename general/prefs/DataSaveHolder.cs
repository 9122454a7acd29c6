namespace Module.General;

/// <summary>Holds one data object and keeps it in the player preferences. A subclass's setters change the object and call <see cref="SaveData"/>.</summary>
public abstract class DataSaveHolder<T>
    where T : DataSaveHolderData, new()
{
    protected T data;

    protected DataSaveHolder()
    {
        data = CustomPlayerPrefs.GetObjectValue<T>(PrefsKey) ?? new T();
        SaveData();
    }

    /// <summary>Read during construction, before the subclass's constructor has run.</summary>
    protected abstract string PrefsKey { get; }

    public void SaveData() => CustomPlayerPrefs.SetObjectValue(data, PrefsKey);
}
