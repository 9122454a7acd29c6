namespace Module.General;

/// <summary>A sample of a <see cref="DataSaveHolder{T}"/>.</summary>
public sealed class ExampleData : DataSaveHolder<ExampleData.Data>
{
    public int Health
    {
        get => data.health;
        set => Store(out data.health, value);
    }

    public string? Name
    {
        get => data.name;
        set => Store(out data.name, value);
    }

    public List<string> ListStr
    {
        get => data.listStrings;
        set => Store(out data.listStrings, value);
    }

    protected override string PrefsKey => "TestKey";

    private void Store<TValue>(out TValue member, TValue value)
    {
        member = value;
        SaveData();
    }

    /// <summary>What is stored. A new one takes over the values that earlier versions kept under keys of their own.</summary>
    public sealed class Data : DataSaveHolderData
    {
        public int health = Runtime.Current.Preferences.GetInt("Health");
        public string? name = Runtime.Current.Preferences.Has("Name")
            ? Runtime.Current.Preferences.GetText("Name")
            : null;
        public List<string> listStrings = [];
    }
}
