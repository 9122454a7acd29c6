namespace Module.General;

/// <summary>Settings that are read once from the resource named after their class; without it, the class's defaults hold.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton
    where T : ScriptableSingleton<T>, new()
{
    private static readonly PerRun<T> cachedInstance = new(Load);

    public static string FileName => typeof(T).Name;

    /// <summary>Where an editor would keep the asset.</summary>
    public static string DefaultAssetPath => $"Resources/{FileName}.asset";

    public static T Instance => cachedInstance.Value;

    private static T Load()
    {
        if (Runtime.Current.Resources.Load<T>(FileName) is { } loaded)
            return loaded;
        CustomDebug.LogWarning($"No instance of {FileName} found, using default values");
        return new T();
    }
}
