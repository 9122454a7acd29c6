/*
 * Gives typed access to a KeyedFile by keeping each value as its own JSON bytes. Setters serialize
 * the value and hand it to the file, which writes only if the bytes differ from those held.
 * Getters parse the bytes anew on each call.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoverfair.Engine.Storage;

/// <summary>Whole numbers, floats and texts under keys. Every change is written at once; a value of another type reads as absent.</summary>
public sealed class Preferences
{
    /// <summary>
    /// By default the serializer refuses NaN and the infinities. This lets them be stored as
    /// strings such as "NaN", so reading and writing must share it.
    /// </summary>
    private static readonly JsonSerializerOptions AnyFloat = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly KeyedFile _file;

    internal Preferences(KeyedFile file) => _file = file;

    /// <summary>
    /// True for a value of another type too, although the getter then returns its fallback.
    /// </summary>
    public bool Has(string key) => _file.Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void Remove(string key) => _file.Remove(key);

    /// <summary>Tries again if the last write failed.</summary>
    public void Save() => _file.WriteIfOwed();

    private T Get<T>(string key, T fallback)
    {
        try
        {
            // A stored null read as text comes back as null and so gives the fallback; 1.5 read as
            // an int throws and ends in the catch.
            return _file.Get(key) is { } stored
                ? JsonSerializer.Deserialize<T>(stored, AnyFloat) ?? fallback
                : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    private void Set<T>(string key, T value) => _file.Set(key, JsonSerializer.SerializeToUtf8Bytes(value, AnyFloat));
}
