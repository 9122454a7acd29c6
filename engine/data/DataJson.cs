/*
 * Sets up System.Text.Json to read data files into engine objects. For each type the serializer
 * looks through the converters first, which take enums, stored-form containers, scene objects,
 * vectors and colours. A type that none of them takes gets its contract from the resolver, and
 * UseEditorValues then swaps that contract's properties for the type's editor values, if it has
 * any.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hoverfair.Engine;

/// <summary>The JSON dialect of data files: vectors are arrays, colours are "#RRGGBB", and unknown members are errors.</summary>
/// <remarks>A class with editor values is read by those alone; any other by its public properties.</remarks>
public static class DataJson
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowOutOfOrderMetadataProperties = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseEditorValues } },
            Converters =
            {
                new JsonStringEnumConverter(),
                new StoredFormConverter(),
                new RefuseWiring(),
                new ReadAs<float[], Vector2>(v => v is [var x, var y] ? new Vector2(x, y) : null, "two numbers"),
                new ReadAs<float[], Vector3>(
                    v => v is [var x, var y, var z] ? new Vector3(x, y, z) : null,
                    "three numbers"
                ),
                new ReadAs<string, Color>(text => Color.TryParse(text, out Color color) ? color : null, "\"#RRGGBB\""),
            },
        };

    /// <summary>
    /// Runs as the resolver builds a type's contract. Camera ends up with its editor values only,
    /// while Atmosphere, which has none, keeps its public properties. Lists, and types that a
    /// converter reads, are not of kind Object and stay as they are.
    /// </summary>
    private static void UseEditorValues(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || EditorMember.Of(info.Type) is not { Count: > 0 } members)
            return;
        info.Properties.Clear();
        foreach (EditorMember member in members)
        {
            // Get and Set go through reflection, so private members can be filled too.
            JsonPropertyInfo property = info.CreateJsonPropertyInfo(member.Type, member.Name);
            (property.Get, property.Set) = (member.Read, member.Write);
            info.Properties.Add(property);
        }
    }

    private sealed class RefuseWiring : JsonConverter<object>
    {
        public override bool CanConvert(Type type) => type == typeof(SceneObject);

        /// <summary>
        /// A JSON null does not get here: the serializer turns it into a null reference itself.
        /// </summary>
        public override object Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new JsonException("Scene objects are wired in code.");

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are only read.");
    }

    /// <summary>
    /// For a Vector2, [1, 2] is read as a float[] and converted, but [1, 2, 3] does not match the
    /// pattern, so convert gives null and Read throws "Expected two numbers."
    /// </summary>
    private sealed class ReadAs<TStored, T>(Func<TStored?, T?> convert, string expected) : JsonConverter<T>
        where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TStored>(ref reader, options))
            ?? throw new JsonException($"Expected {expected}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are only read.");
    }
}
