/*
 * Writes an array as a JSON array and reads it back in the same order, leaving each item's form to
 * the element's save type.
 */
using System.Text.Json;

namespace Hoverfair.Engine.Storage;

/// <summary>Stores an array through the save type of its elements.</summary>
public abstract class ArraySaveType<T>(SaveType<T> element) : SaveType<T[]>
    where T : class
{
    public override void Write(Utf8JsonWriter writer, T[] value)
    {
        writer.WriteStartArray();
        foreach (T item in value)
            element.Write(writer, item);
        writer.WriteEndArray();
    }

    /// <summary>
    /// EnumerateArray throws an InvalidOperationException if the stored value is not a JSON array,
    /// null included.
    /// </summary>
    public override T[] Read(JsonElement stored) => [.. stored.EnumerateArray().Select(element.Read)];
}
