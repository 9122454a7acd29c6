/*
 * Turns an object into JSON and back by reflection over a fixed list of properties. Write emits
 * them in the listed order, and Read fills a new instance through ReadInto, where a property
 * missing from the stored object keeps the value it had.
 */
using System.Reflection;
using System.Text.Json;

namespace Hoverfair.Engine.Storage;

/// <summary>Stores the named properties of a class, in the order given. Reading skips names that it does not know.</summary>
public abstract class ObjectSaveType<T>(params string[] propertyNames) : SaveType<T>
    where T : class, new()
{
    /// <summary>
    /// Each name must match a public property exactly, case included, because the lookup's result
    /// is taken as not null.
    /// </summary>
    private readonly PropertyInfo[] _properties = Array.ConvertAll(propertyNames, name => typeof(T).GetProperty(name)!);

    public override void Write(Utf8JsonWriter writer, T value)
    {
        writer.WriteStartObject();
        foreach (PropertyInfo property in _properties)
        {
            writer.WritePropertyName(property.Name);
            JsonSerializer.Serialize(writer, property.GetValue(value), property.PropertyType);
        }
        writer.WriteEndObject();
    }

    public override T Read(JsonElement stored)
    {
        var value = new T();
        ReadInto(stored, value);
        return value;
    }

    public void ReadInto(JsonElement stored, T value)
    {
        // Throws InvalidOperationException if the stored value is not an object; SaveFile turns
        // that into null.
        foreach (JsonProperty member in stored.EnumerateObject())
        {
            if (Array.Find(_properties, known => member.NameEquals(known.Name)) is { } property)
                property.SetValue(value, member.Value.Deserialize(property.PropertyType));
        }
    }
}
