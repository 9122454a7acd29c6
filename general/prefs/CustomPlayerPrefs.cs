using System.Text.Json;

namespace Module.General;

/// <summary>Keeps whole objects in the player preferences, as JSON that names the type of each so that a subclass comes back as one.</summary>
public static class CustomPlayerPrefs
{
    /// <summary>The object under a key, or the default value if there is none or it cannot be read.</summary>
    /// <remarks>What cannot be read, as when its type is gone, counts as missing and is reported with a warning.</remarks>
    public static T? GetObjectValue<T>(string key)
    {
        if (!Runtime.Current.Preferences.Has(key))
            return default;
        try
        {
            return TypedJsonReader.Read(Runtime.Current.Preferences.GetText(key), typeof(T)) is T value
                ? value
                : default;
        }
        catch (JsonException exception)
        {
            Log.Warning(
                $"The object stored under \"{key}\" cannot be read, and counts as missing: {exception.Message}"
            );
            return default;
        }
    }

    /// <exception cref="JsonException">The object holds a value that would not read back; nothing is stored.</exception>
    public static void SetObjectValue<T>(T obj, string key) =>
        Runtime.Current.Preferences.SetText(key, TypedJsonWriter.Write(obj, typeof(T)));
}
