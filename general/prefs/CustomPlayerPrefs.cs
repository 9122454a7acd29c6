using System.Text.Json;

namespace Module.General;

/// <summary>Keeps whole objects in the player preferences, as JSON that names the type of each so that a subclass comes back as one.</summary>
public static class CustomPlayerPrefs
{
    /// <summary>The object under a key, or the default value if there is none.</summary>
    /// <exception cref="JsonException">The stored text is not such an object, or names a type that may not be read.</exception>
    public static T? GetObjectValue<T>(string key) =>
        Runtime.Current.Preferences.Has(key)
            ? (T?)TypedJsonReader.Read(Runtime.Current.Preferences.GetText(key), typeof(T))
            : default;

    public static void SetObjectValue<T>(T obj, string key) =>
        Runtime.Current.Preferences.SetText(key, TypedJsonWriter.Write(obj, typeof(T)));
}
