/*
 * Builds a stored-form container from a JSON object: creates it, sets one editor value for each
 * key, then lets the container take up what was set.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoverfair.Engine;

/// <summary>Reads an <see cref="IStoredForm"/> by its editor values, although it is a collection.</summary>
internal sealed class StoredFormConverter : JsonConverter<IStoredForm>
{
    public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IStoredForm));

    public override IStoredForm Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Needs a concrete type with a public parameterless constructor. Editor values that the
        // JSON leaves out keep what that constructor gave them.
        var container = (IStoredForm)Activator.CreateInstance(type)!;
        foreach (
            (string name, JsonElement stored) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                ref reader
            )!
        )
        {
            EditorMember member =
                EditorMember
                    .Of(type)
                    .FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw new JsonException($"{type.Name} has no editor value \"{name}\".");
            // Passing the options on makes nested vectors, colours and editor values follow the
            // same dialect.
            member.Write(container, stored.Deserialize(member.Type, options));
        }
        container.OnAfterDeserialize();
        return container;
    }

    public override void Write(Utf8JsonWriter writer, IStoredForm value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
